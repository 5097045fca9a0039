/*
 * Tweens a character count and shows that much of tipInfo, cut from its beginning, while the base
 * class starts, loops and stops the tween.
 */
namespace MorningRoute.Game;

/// <summary>Types a text; the two values are numbers of characters.</summary>
public sealed class TextAnimation : LoopingAnimation<UiText, float>
{
    public string tipInfo = "";

    private float currentLength;

    protected override object Mover => this;

    protected override Tween Begin()
    {
        Apply(startValue);
        return Tween.Value(this, () => currentLength, Apply, endValue, duration);
    }

    private void Apply(float length)
    {
        currentLength = length;
        // For a five-letter text, 2.9 shows two letters and 9 shows five.
        var typed = tipInfo.AsSpan(0, Math.Clamp((int)currentLength, 0, tipInfo.Length));
        if (!typed.SequenceEqual(item.Text))
            item.Text = typed.ToString();
    }
}
