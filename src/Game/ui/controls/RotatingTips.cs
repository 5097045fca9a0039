namespace MorningRoute.Game;

/// <summary>Goes round a list of tips from a random one on, fading each in.</summary>
public abstract class RotatingTips : Component
{
    private const float FadeSeconds = 0.5f;

    public List<string> strs = [];

    /// <summary>Game seconds between changes.</summary>
    public float changetime = 2;

    public int nowIndex { get; private set; }

    protected abstract int Count { get; }

    public void Change()
    {
        if (Count == 0)
            return;

        nowIndex = (nowIndex + 1) % Count;
        var graphic = Show(nowIndex);
        graphic.Colour = graphic.Colour.WithAlpha(0);
        graphic.TweenAlpha(1, FadeSeconds);
        CallAfter(nameof(Change), changetime);
    }

    protected override void Start()
    {
        nowIndex = Count > 0 ? Dice.Range(0, Count) : 0;
        Change();
    }

    /// <summary>Shows one tip and answers the graphic that it is on.</summary>
    protected abstract UiGraphic Show(int index);
}

/// <summary>Rotates texts on the object's own text.</summary>
public sealed class ChangeText : RotatingTips
{
    protected override int Count => strs.Count;

    protected override UiGraphic Show(int index)
    {
        var label = Require<UiText>();
        label.Text = strs[index];
        return label;
    }
}

/// <summary>Rotates pictures.</summary>
public sealed class ChangeTips : RotatingTips
{
    [Required] public UiImage tipsImage = null!;
    public List<Picture> tipsSprite = [];

    protected override int Count => tipsSprite.Count;

    protected override UiGraphic Show(int index)
    {
        tipsImage.Picture = tipsSprite[index];
        return tipsImage;
    }
}
