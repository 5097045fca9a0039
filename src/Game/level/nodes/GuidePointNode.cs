/*
 * Completes when a park cube enters the zone while isActive is set. The view doubles as the
 * marker, so the base class shows it and adds the arrow target at the start, and completion hides
 * it and drops that target.
 */
namespace MorningRoute.Game;

/// <summary>A point to drive through.</summary>
public sealed class GuidePointNode : TargetNode
{
    [Required] public SceneObject view = null!;

    public override SceneObject Marker => view;

    public override void GetExData()
    {
        base.GetExData();
        RegisterFields(nameof(isOther));
    }

    public override void MissionComplete()
    {
        view.SetActive(false);
        base.MissionComplete();
        DropTarget();
    }

    protected override void Wake()
    {
        base.Wake();
        if (isOther)
            view.GetAllInChildren<Renderer>().ForEach(part => part.OwnMaterial.SetColour("_Color", CarParkGameRule.OptionalColour));
    }

    protected override void ZoneEntered(Collider other)
    {
        if (!isActive || !other.IsParkCube())
            return;

        AudioManager.Play("Checkpoint");
        MissionComplete();
    }
}
