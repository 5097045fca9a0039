namespace MorningRoute.Game;

/// <summary>The zone before a gate: it slows a vehicle down and opens for it, and closes when that vehicle has left.</summary>
public sealed class DoorTrigger : Component
{
    public string targetLayerName = "";

    /// <summary>The tweens of this name play; without one, those of the list.</summary>
    [TweenName] public string openDoorName = "", closeDoorName = "";

    public UITween[] openDoorTweens = [], closeDoorTweens = [];
    public bool inOpenFlag;
    public float maxSpeed = 2;
    public List<Collider> triggerInList = [];

    protected override void ZoneEntered(Collider other)
    {
        if (inOpenFlag || !Qualifies(other) || triggerInList.Contains(other))
            return;

        triggerInList.Add(other);
        inOpenFlag = true;
        if (openDoorName != "")
            UITween.ShowTween(openDoorName);
        else
            Array.ForEach(openDoorTweens, tween => tween.Show());

        if (other.Owner.GetInParents<PhysicsBody>() is { } body)
            body.Velocity = body.Velocity.Limited(maxSpeed);
    }

    protected override void ZoneLeft(Collider other)
    {
        if (!inOpenFlag || !Qualifies(other))
            return;

        triggerInList.Remove(other);
        if (triggerInList.Count > 0)
            return;

        inOpenFlag = false;
        if (closeDoorName != "")
            UITween.HideTween(closeDoorName);
        else
            Array.ForEach(closeDoorTweens, tween => tween.Hide());
    }

    private bool Qualifies(Collider other) => IsEnabled && !other.IsZone && other.Owner.Root.Layer == Layers.Named(targetLayerName);
}
