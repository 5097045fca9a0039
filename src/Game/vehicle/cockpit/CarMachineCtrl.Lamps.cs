/*
 * Blinks the indicators and switches the head lamps, keeping the lamps, the cab's tell-tales and
 * the panel's buttons in step. An indicator button leads to StartBackFreash, which sets
 * backFlashType and has BackFreash called repeatedly to flip backLightIsOn. OnCarLight steps
 * carLightState and redraws from it. Both paths need the ui that Start assigns.
 */
namespace MorningRoute.Game;

public sealed partial class CarMachineCtrl
{
    /// <summary>The values of <see cref="backFlashType"/>. Hazard is both sides' bits.</summary>
    public const int NoFlash = 0, FlashLeft = 1, FlashRight = 2, FlashBoth = FlashLeft | FlashRight;

    /// <summary>The values of <see cref="carLightState"/>.</summary>
    public const int LightsOff = 0, LowBeam = 1, HighBeam = 2;

    private static readonly Colour Lit = new(0, 1, 0, 1), Unseen = new(1, 1, 1, 0);

    [Required]
    public SceneObject leftBackLight = null!, rightBackLight = null!, backRunLight = null!, breakLight = null!;

    [Required]
    public SceneObject nearLight = null!, farLight = null!;

    /// <summary>The cab's tell-tales.</summary>
    [Required]
    public UiImage leftFlashUiLight = null!, rightFlashUiLight = null!, nearUiLight = null!, farUiLight = null!, noLightUi = null!;

    public int backFlashType;

    /// <summary>The phase of the blink.</summary>
    public bool backLightIsOn;

    public int carLightState;

    public void LeftFlash() => StartBackFreash(FlashLeft);

    public void RightFlash() => StartBackFreash(FlashRight);

    public void TwoFlash() => StartBackFreash(FlashBoth);

    /// <summary>Starts the indicators of a side; asking for the one that is already blinking stops it.</summary>
    public void StartBackFreash(int type)
    {
        // Otherwise the earlier repeat would run on beside the new one, and both would flip the
        // phase.
        CancelCalls(nameof(BackFreash));
        for (var each = FlashLeft; each <= FlashBoth; each++)
            Blink(each, on: false);
        // With the left side blinking (1), left again gives 0, right gives 2 and hazard gives 3.
        backFlashType = type == backFlashType ? NoFlash : type;
        // The sound needs no stopping here, since Update mutes it while nothing blinks.
        if (backFlashType == NoFlash)
            return;
        flashAudio.Play();
        // The loop above left the phase off, so the first call lights the lamps; a full blink then
        // takes a second.
        CallEvery(nameof(BackFreash), 0.01f, 0.5f);
    }

    public void BackFreash() => Blink(backFlashType, !backLightIsOn);

    public void OnCarLight()
    {
        carLightState = carLightState == HighBeam ? LightsOff : carLightState + 1;
        ui.carLightButton.ChangeTo(carLightState);
        ShowHeadLights();
    }

    private void Blink(int type, bool on)
    {
        backLightIsOn = on;
        if ((type & FlashLeft) != 0)
            Indicate(leftBackLight, leftFlashUiLight, on);
        // Not an else, as FlashBoth (3) has both bits and must reach both sides.
        if ((type & FlashRight) != 0)
            Indicate(rightBackLight, rightFlashUiLight, on);
        (type == FlashLeft ? ui.leftFlashButton : type == FlashRight ? ui.rightFlashButton : ui.twoFlashButton).ShowSelected(on);
    }

    private static void Indicate(SceneObject lamp, UiImage tellTale, bool on)
    {
        lamp.SetActive(on);
        tellTale.Colour = on ? Lit : Colour.White;
    }

    /// <summary>
    /// Start calls this before ui is assigned, so it must not touch ui.
    /// </summary>
    private void ShowHeadLights()
    {
        nearLight.SetActive(carLightState == LowBeam);
        farLight.SetActive(carLightState == HighBeam);
        nearUiLight.Colour = carLightState == LowBeam ? Lit : Unseen;
        farUiLight.Colour = carLightState == HighBeam ? Lit : Unseen;
        noLightUi.Colour = carLightState == LightsOff ? Colour.White : Unseen;
    }
}
