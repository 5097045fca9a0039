namespace MorningRoute.Game;

/// <summary>Has its object hidden during cutscenes, with the other controls.</summary>
public sealed class HideUiSprite : Component
{
    protected override void Start() => CarParkGameRule.single.OrNull()?.uiCtrl.gameUIControl.Add(Owner);
}

/// <summary>A roadside sign that pulses slowly.</summary>
public sealed class Pai : Component
{
    public Material? mat;

    /// <summary>Whether an authoring view marks the signs.</summary>
    public static bool show { get; set; } = true;

    protected override void Start()
    {
        Material material = mat = Require<Renderer>().OwnMaterial;
        Tween.Value(this, () => material.Colour, colour => material.Colour = colour, new Colour(0.5f, 0.5f, 0.5f, 0.5f), 0.8f)
            .Eased(Ease.InOutSine).Looped(Tween.Endless, LoopKind.BackAndForth);
    }
}

/// <summary>Keeps its object facing another, upright to its root and rolled by a fixed angle.</summary>
public sealed class AxisForward : Component
{
    public Transform? targetTransform;
    public float rotationAdjust;

    protected override void Update()
    {
        if (targetTransform.Exists())
            Transform.Rotation = Rotations.Look(targetTransform.Position - Transform.Position, Owner.Root.Transform.Up) * Rotations.Euler(0, 0, rotationAdjust);
    }
}

/// <summary>Marks the list of a level's side tasks; <see cref="LevelBriefing"/> fills it.</summary>
public sealed class LoadMissionToText : Component;

/// <summary>Marks a place for the guide arrow, without any effect on it.</summary>
public sealed class MissionArrowTrigger : Component
{
    public bool show;
}
