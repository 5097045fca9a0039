/*
 * Runs a cutscene as a mission step. Starting it brings up the letterbox and a black effect, whose
 * callbacks start the animation and its event on the school; FinishEvent, handed to the animation,
 * takes the letterbox away and completes the step. Apart from that, the class gathers positions in
 * upPosition.
 */
using QzHintInfo;

namespace MorningRoute.Game;

/// <summary>Plays the school's cutscene behind a black fade.</summary>
public sealed class InitLevelDataNode : MissionNode
{
    public int SchoolAnimationIndex;
    public List<Vector3> upPosition = [];

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(nameof(SchoolAnimationIndex));
    }

    public override void MissionStart()
    {
        base.MissionStart();
        PlaySchoolAnim();
    }

    public void PlaySchoolAnim()
    {
        UITween.ShowTween(TweenNames.LetterBox);
        var school = FinishSchool.single;
        // The school is looked at inside each callback, as it may be gone by the time they run.
        HintInfoManage.PlayBlackEffect(
            () => school.OrNull()?.PlayAnimation(SchoolAnimationIndex, FinishEvent), () => school.OrNull()?.PlayEvent(), 1, 0.5f);
    }

    public void FinishEvent()
    {
        UITween.HideTween(TweenNames.LetterBox);
        Rule.ResetTime();
        MissionComplete();
    }

    public void GetPos() => upPosition.AddRange(Owner.Subtree().Skip(1).Select(place => place.Transform.Position));

    public List<Vector3> GetRandomVector(int num)
    {
        // Tops the list up and returns it whole: with 3 positions stored and num 5 two are added,
        // with 8 stored all 8 come back.
        while (upPosition.Count < num)
            upPosition.Add(Transform.Position + new Vector3(Dice.Range(-1, 1), 0, Dice.Range(-3, 3)));
        return upPosition;
    }
}
