/*
 * Runs the path from its first segment to its last. StartCamera begins each pass, Update poses the
 * object from the running segment, and End, reached from Update or from the closing black fade,
 * starts the next segment, another pass or the finish. animList must not be empty, as starting
 * reads segment 0.
 */
using QzHintInfo;

namespace MorningRoute.Game;

public sealed partial class QzCameraTween
{
    public void InitCameraAttribute(Action? endevent, Action? endevent2)
    {
        OnOver.Raise();
        endevent2?.Invoke();
        (AnimEndEvent, isPlaying, nowLoopCount) = (endevent, true, 0);
        StartCamera();
    }

    public void StartCamera()
    {
        StartSegment(nowPlayIndex = 0);
        MoveToInitCamera();
    }

    public void MoveToInitCamera() =>
        (Transform.LocalPosition, Transform.LocalEuler) = (animList[0].GetPosition(), animList[0].GetRotation());

    /// <summary>Ends the running segment and goes on to the next segment, the next pass or the end.</summary>
    public void End()
    {
        isStop = false;
        nowPlayAnimation?.EndAnimation();
        if (++nowPlayIndex < animList.Count)
        {
            Log.Info($"播放序列[{AnimationName}]:{nowPlayIndex}");
            StartSegment(nowPlayIndex);
        }
        else if (isLoop && ++nowLoopCount < LoopCount)
        {
            StartCamera();
        }
        else
        {
            Log.Info($"播放[{AnimationName}] Over!");
            // Cleared before the callback, which may play the path again: Play does nothing while
            // this is set.
            isPlaying = false;
            RunAnimEndEvent();
        }
    }

    protected override void Update()
    {
        if (nowPlayAnimation is not { nowPlaying: true } segment)
            return;
        // Reading the position refreshes nowtime, which the fade and end tests below rely on.
        var position = segment.GetPosition();
        if (segment.userCurveDirection)
            Transform.LookAt(position);
        else
            Transform.LocalEuler = segment.GetRotation();
        // Moves last, as LookAt needs the old place to aim along the way.
        Transform.LocalPosition = position;

        if (isStop)
            return;
        // A 5 s segment with FadeEnterTime 0.5 fades from 4.5 s. isStop then keeps later frames
        // from asking again until End clears it.
        isStop = segment.isFade && segment.FadeEnterTime >= segment.durationTime - segment.nowtime;
        if (isStop)
            HintInfoManage.PlayBlackEffect(IfStillHere(End), segment.FadeSequence, segment.fadeTime, segment.FadeEnterTime);
        else if (segment.durationTime <= segment.nowtime)
            End();
    }

    private void StartSegment(int index) => (nowPlayAnimation = animList[index]).StartAnimation(End);

    // A black fade can outlive the scene that asked for it.
    private Action IfStillHere(Action action) => () =>
    {
        if (this.Exists())
            action();
    };
}
