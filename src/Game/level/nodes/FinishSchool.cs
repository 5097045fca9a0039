namespace MorningRoute.Game;

/// <summary>Stages the end of the school day: a crowd of students walks out while a camera sweeps past. It plays once in a level.</summary>
public sealed class FinishSchool : Component
{
    private const int Students = 15;

    [Required] public PeopleTemplateLoader peopleload = null!;

    /// <summary>Where the students stand in cutscene 0, and in every other.</summary>
    public Transform[] createPoint = [], createPoint2 = [];

    /// <summary>One path for each cutscene, with a camera on its object.</summary>
    public QzCameraTween[] camera = [];

    public List<DancePeople> nowStudents = [];
    public bool isPlay, isInit;
    public int nowPlayIndex;

    public static FinishSchool single { get; private set; } = null!;

    public Action? AnimationNode { get; private set; }

    public void PlayAnimation(int playindex, Action? posNode)
    {
        if (isPlay)
            return;

        (nowPlayIndex, isPlay, AnimationNode) = (playindex, true, posNode);
        CarParkGameRule.single.StopTime();
        AudioManager.Music.Stop();
        for (var i = 0; !isInit && i < Students; i++)
            nowStudents.Add(peopleload.RandomDancePeopleTemplate().Instantiate().Require<DancePeople>());
        isInit = true;

        CarParkGameRule.single.uiCtrl.HideGameUI();
        camera[playindex].Require<Camera>().IsEnabled = true;
        AudioManager.Play("FinishSound");
        foreach ((var i, var student) in nowStudents.Index())
        {
            student.Transform.SetPose(Dice.Pick(playindex == 0 ? createPoint : createPoint2));
            student.Transform.Rotate(new(0, Dice.Range(-10, 10), 0));
            student.TweenAfter(Dice.Range(Dice.Range(0, i), i + 1.5f), student.WalkToForward);
        }
        Log.Info("播放走路动画  ==");
    }

    public void PlayEvent()
    {
        AudioManager.Play("FinishSound2");
        camera[nowPlayIndex].Play(AnimationEnd, null);
    }

    public void AnimationEnd()
    {
        camera[nowPlayIndex].Require<Camera>().IsEnabled = false;
        camera[nowPlayIndex].IsEnabled = false;
        nowStudents.ForEach(student => student.Owner.Destroy());
        nowStudents.Clear();
        CarParkGameRule.single.uiCtrl.ShowGameUI();
        AudioManager.Music.Start(CarParkGameRule.Playlist);
        CarParkGameRule.single.StartTime();
        AnimationNode?.Invoke();
    }

    public void GetCreatePosition() => createPoint2 = [.. Owner.Subtree().Select(place => place.Transform)];

    public Vector3 RandomRotationAngle(float x, float y, float z) => new(x, Dice.Range(y - 10, y + 10), z);

    /// <summary>The camera path reports its own end, so there is nothing to poll.</summary>
    public void CheckAnimationEnd() { }

    protected override void Wake() => single = this;
}
