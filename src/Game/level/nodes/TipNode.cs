namespace MorningRoute.Game;

/// <summary>Shows a tip, and holds the game until the player has read it.</summary>
public sealed class TipNode : MissionNode
{
    [Required] public SceneObject tip = null!;
    public bool readOver;
    public float delayTime = 1;

    public override void MissionInit()
    {
        base.MissionInit();
        tip.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        CallAfter(nameof(ShowTip), delayTime);
    }

    public override void MissionComplete()
    {
        tip.SetActive(false);
        tip.SetParent(Owner);
        TimeManager.scale = 1;
        base.MissionComplete();
    }

    public void ShowTip()
    {
        // Closing the tip would set the clock going behind the fail panel.
        if (Rule.Outcome != LevelOutcome.Open)
            return;

        tip.SetParent(null);
        tip.SetActive(true);
        TimeManager.scale = 0;
        this.TweenAfter(Tip.ReadingTime, ReadOver);
    }

    public void ReadOver() => readOver = true;

    protected override void Update()
    {
        if (!readOver || !Tip.IsTapped)
            return;

        readOver = false;
        MissionComplete();
    }
}
