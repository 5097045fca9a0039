namespace MorningRoute.Game;

// The parts that show the bar's state.
public sealed partial class ImageSlot
{
    // The text reads head, value, middle, reach, trail, unless one figure is asked for.
    public UiText? text;
    public string head = "", middle = "/", trail = "t";
    public bool onlyShowPercent, onlyShowTotal, onlyShowCurrent;
    public string strFormat = "f0";

    /// <summary>Filled to the moving share, to the value's share and to the reach.</summary>
    public UiImage? currentImage, currentTargetImage, targetMaxImage;

    // Coloured from the first colour when empty to the second when full.
    public UiImage? colorChangeImage;
    public Colour normalColor, warningColor;

    // Markers of the value and of the moving fill, and their places when empty and when full.
    public UiImage? targetPoleImage, currentPoleImage;
    public Vector3 targetPoleStartLocalPosition, targetPoleEndLocalPosition;

    // A needle, and its angles when empty and when full.
    public Transform? rotationPointer;
    public Vector3 targetRotationPointerStartRotation, targetRotationPointerEndRotation;

    private void FreshPercentInfo()
    {
        text?.Text = Caption() + trail;
        currentImage?.Fill = currentPercent;
        PlacePole(currentPoleImage, currentPercent);
        colorChangeImage?.Colour = Colour.Lerp(normalColor, warningColor, currentPercent);
        rotationPointer?.LocalEuler = Vectors.Lerp(targetRotationPointerStartRotation, targetRotationPointerEndRotation, currentPercent);
    }

    private string Caption() =>
        onlyShowPercent ? Format(currentPercent)
        : onlyShowCurrent ? Format(currentSlot)
        : onlyShowTotal ? Format(targetSlot)
        : head + Format(currentSlot) + middle + Format(targetSlot);

    private string Format(float value) => value.ToString(strFormat, CultureInfo.InvariantCulture);

    private void PlacePole(UiImage? pole, float share) =>
        pole?.Transform.LocalPosition = Vectors.Lerp(targetPoleStartLocalPosition, targetPoleEndLocalPosition, share);
}
