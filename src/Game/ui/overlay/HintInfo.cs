namespace QzHintInfo;

/// <summary>One toast: it stays for its time, fades, and goes back to the pool.</summary>
public sealed class HintInfo : Component
{
    private const float RowHeight = 20;
    private const float FadeRate = 5;

    private UiText showinfo = null!;
    private float showtime;
    private float nowtime;
    private Colour nowcolor;
    private bool isInit, ishide;

    /// <summary>On the screen, not in the pool.</summary>
    public bool isActivate { get; private set; }

    /// <summary>Newer toasts do not push this one up.</summary>
    public bool isFixedlocation { get; private set; }

    public Vector2 nowInfoSize { get; private set; }

    private UiRect rect => Owner.Rect;

    public void InitData(string info, Colour color, float time, bool bol)
    {
        if (!isInit)
            (showinfo, isInit) = (Owner.GetOrAdd<UiText>(), true);
        (isActivate, ishide, rect.LocalScale) = (true, false, Vector3.One);
        CalculateInfoSize(info);
        rect.AnchoredPosition = HintInfoManage.InitShowPosition + new Vector2(0, nowInfoSize.Y - RowHeight);
        (showinfo.Text, showinfo.Colour, showinfo.Wrap) = (info, color, nowInfoSize.Y > RowHeight);
        (showtime, nowtime, nowcolor, isFixedlocation) = (time, Clock.RealTime, color.WithAlpha(0), bol);
        Owner.SetActive(true);
        Log.Info(info);
    }

    /// <summary>Sizes the toast by an estimate of its text: 15 units for a Chinese character, and 6 for any other.</summary>
    public void CalculateInfoSize(string info)
    {
        float row = 0;
        var rows = 1;
        foreach (var character in info)
        {
            row += character is >= '\u4E00' and <= '\u9FBB' ? 15 : 6;
            if (row > HintInfoManage.eachRowMaxLengthWidth)
                (rows, row) = (rows + 1, 0);
        }

        rect.ExtraSize = nowInfoSize = new Vector2(rows > 1 ? HintInfoManage.eachRowMaxLengthWidth : row, rows * RowHeight);
    }

    public void MovePosition(Vector2 pos) => rect.AnchoredPosition += pos;

    /// <summary>Places the toast and fixes it there.</summary>
    public void SetAnchoredPosition(Vector2 pos) => (rect.AnchoredPosition, isFixedlocation) = (pos, true);

    public void Clear()
    {
        isActivate = false;
        HintInfoManage.RecoverInfo(this);
    }

    protected override void Update()
    {
        ishide |= Clock.RealTime > nowtime + showtime;
        if (!isActivate || !ishide)
            return;

        showinfo.Colour = Colour.Lerp(showinfo.Colour, nowcolor, Math.Min(FadeRate * Clock.RealDelta, 1));
        if (showinfo.Colour.A <= 0.01f)
            Clear();
    }
}
