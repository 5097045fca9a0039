namespace MorningRoute.Game;

/// <summary>The side tasks' texts, the driving statistics that they test, and the places that the guide arrow can point at.</summary>
public sealed class InGameMission : Component
{
    public List<string> missionInfos = [];
    public List<Transform> mainTarget = [], othertarget = [];

    public float nowCarspeed, totalRunDistance;

    // Seconds of game time for which each has held, in all.
    public float openLeftFlashTime, openRightFlashTime, doubleFlashKeepTime, swperKeepTime, firstCameraKeepTime, maxSpeedKeepTime;
    public float arrowCtrlKeeptime, wheelCtrlKeepTime, gravityCtrlKeepTime;

    /// <summary>Collisions count only while this is set.</summary>
    public bool isInCanNotHitTrigger;

    public int npcHitTimes, totalHitTimes, parkFailTimes;

    public void InitData(LevelData data) => missionInfos = [data.mission1, data.mission2, data.mission3];

    public string SucceedInfo(int index) => $"TASK{index} {missionInfos[index - 1]}";

    public string FailInfo(int index) => SucceedInfo(index);

    // Stars depend on time alone, so a side task's result changes none.
    public void OpenStar(int index) { }

    public void CloseStar(int index) { }

    public void FreashStars() { }

    public void AddNpcHit() => npcHitTimes += isInCanNotHitTrigger ? 1 : 0;

    public void AddHit() => totalHitTimes += isInCanNotHitTrigger ? 1 : 0;

    public float GetTwoTargetDistance(Transform target1, Transform target2) => (target1.Position - target2.Position).Flat().Length();

    /// <summary>Of equally near targets, the one added first.</summary>
    public Transform? GetNearestTarget(Transform from, bool isother) =>
        Targets(isother).MinBy(target => GetTwoTargetDistance(target, from));

    public List<Transform> Targets(bool isother) => isother ? othertarget : mainTarget;
}
