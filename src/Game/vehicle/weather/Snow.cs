/*
 * Start hides the three effects, then builds the buttons from a template and wires each to Show,
 * which leaves at most one effect active.
 */
namespace MorningRoute.Game;

/// <summary>A developer's panel of four buttons for comparing three kinds of snow.</summary>
public sealed class Snow : Component
{
    [Required] public SceneObject Blizzard = null!, FastSnow = null!, FluffySnow = null!;

    protected override void Start()
    {
        Show(null);
        var buttons = Resources.Load<Template>("Scenery/SnowButtons").Instantiate(Owner).GetAllInChildren<UiButton>();
        (string Caption, SceneObject? Effect)[] choices =
            [("Blizzard", Blizzard), ("FastSnow", FastSnow), ("FluffySnow", FluffySnow), ("Close", null)];
        // Pairs by position, so the template's button order decides which gets which caption; a
        // button beyond the fourth stays unwired.
        foreach (var (button, (caption, effect)) in buttons.Zip(choices))
        {
            button.Owner.Name = button.Owner.GetInChildren<UiText>()!.Text = caption;
            button.Clicked.Add(() => Show(effect));
        }
    }

    private void Show(SceneObject? shown)
    {
        // Null equals none of them, so Close hides all three.
        foreach (var effect in new[] { Blizzard, FastSnow, FluffySnow })
            effect.SetActive(effect == shown);
    }
}
