/*
 * Gives tests a component they can watch and steer: lifecycle callbacks add "name what" entries to
 * one static list, while OnStart and OnUpdate run whatever a test plugs in.
 */
namespace MorningRoute.Tests.Platform;

/// <summary>Writes its callbacks into a shared diary, and has one field of each kind that content can set.</summary>
public class Probe : Component
{
    public static readonly List<string> Diary = [];

    public int number;
    public string text = "";
    public Colour colour;
    public DayOfWeek day;
    public Probe? other;
    public List<Link> links = [];
    public Signal<int> counted = new();

    public Action? OnStart { get; set; }

    public Action? OnUpdate { get; set; }

    protected override void Wake() => Note("wake");

    protected override void Enabled() => Note("on");

    protected override void Start()
    {
        Note("start");
        OnStart?.Invoke();
    }

    protected override void Update() => OnUpdate?.Invoke();

    protected override void Disabled() => Note("off");

    protected override void Destroyed() => Note("gone");

    /// <summary>
    /// Tests and content reach both overloads by the text "Count", so a rename compiles and breaks
    /// them at run time.
    /// </summary>
    private void Count() => number++;

    private void Count(int by) => number += by;

    private void Note(string what) => Diary.Add($"{Owner.Name} {what}");

    /// <summary>
    /// Being a record, links compare by target and weight.
    /// </summary>
    public sealed record Link(SceneObject Target, float Weight = 1);
}

[RunOrder(-1)]
public sealed class EarlyProbe : Probe;
