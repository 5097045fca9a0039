namespace MorningRoute.Game;

/// <summary>
/// A colour picker: a slot for the hue, a square for saturation and brightness, and six number fields. The colour is the truth;
/// hue (degrees), saturation and brightness (percent) are worked out from it after every change.
/// </summary>
public sealed partial class ColorSlot : Component
{
    public int maxRgb = 255;
    public UiInputField? hInputField, sInputField, vInputField, rInputField, gInputField, bInputField;
    public UiImage? ColorImage;

    private (int H, int S, int V) hsv;

    [Authored]
    public int maxH { get; private set; } = 359;

    [Authored]
    public Rgba ColorValue
    {
        get;
        set
        {
            field = value;
            ColorImage.OrNull()?.Colour = value.ToColour();
            (var hue, var saturation, var brightness) = rgb2hsb(value.R, value.G, value.B);
            hsv = ((int)hue, (int)(saturation * 100), (int)(brightness * 100));
        }
    }

    public int h { get => hsv.H; set => SetColorValue(HSB2Color32(value, s, v), false, true); }

    public int s { get => hsv.S; set => SetColorValue(HSB2Color32(h, value, v), true, false); }

    public int v { get => hsv.V; set => SetColorValue(HSB2Color32(h, s, value), true, false); }

    public int r { get => ColorValue.R; set => SetColorValue(RGB2Color32(value, g, b), true, false); }

    public int g { get => ColorValue.G; set => SetColorValue(RGB2Color32(r, value, b), true, false); }

    public int b { get => ColorValue.B; set => SetColorValue(RGB2Color32(r, g, value), true, false); }

    public static void SetIntValue(UiInputField? input, int targetValue) =>
        input.OrNull()?.Text = targetValue.ToString(CultureInfo.InvariantCulture);

    public void SetH(UiInputField? input) => h = GetIntValue(input, h);

    public void SetS(UiInputField? input) => s = GetIntValue(input, s);

    public void SetV(UiInputField? input) => v = GetIntValue(input, v);

    public void SetR(UiInputField? input) => r = GetIntValue(input, r);

    public void SetG(UiInputField? input) => g = GetIntValue(input, g);

    public void SetB(UiInputField? input) => b = GetIntValue(input, b);

    /// <summary>Every field is limited to <see cref="maxRgb"/>, the hue's too: only the slot reaches the hues beyond.</summary>
    public int GetIntValue(UiInputField? input, int defaultValue) =>
        !input.Exists() ? defaultValue
        : input.Text == "" ? 0
        : Math.Clamp(int.TryParse(input.Text, CultureInfo.InvariantCulture, out var typed) ? typed : defaultValue, 0, Math.Max(maxRgb, 0));

    public Rgba SetColorValue(Rgba newColorValue, bool updateDotTransform, bool updateColorTextureFlag)
    {
        ColorValue = newColorValue;
        if (updateDotTransform)
            PlaceMarkers();
        if (updateColorTextureFlag)
            GetColorTexture();
        UpdateInputField();
        return ColorValue;
    }

    public void UpdateInputField()
    {
        SetIntValue(hInputField, h);
        SetIntValue(sInputField, s);
        SetIntValue(vInputField, v);
        SetIntValue(rInputField, r);
        SetIntValue(gInputField, g);
        SetIntValue(bInputField, b);
    }

    protected override void Start()
    {
        SetColorValue(ColorValue, true, true);

        // A picture made by code is not kept with the scene.
        if (!slotTexture.Exists())
            GetSlotTexture();
    }
}
