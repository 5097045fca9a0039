namespace MorningRoute.Game;

/// <summary>
/// The cockpit: it binds the control panel's buttons, works the lamps, wipers and dials of both the cab and the panel, and keeps
/// the level's driving statistics. The vehicle itself is moved by its <see cref="CarPhysicsController"/>.
/// </summary>
public sealed partial class CarMachineCtrl : Component
{
    private const string PanelTemplate = "MobileCarControl";

    /// <summary>The squeal is armed above the one speed and sounds below the other, in metres per second.</summary>
    private const float SquealArmingSpeed = 2, SquealSpeed = 1;

    [Required]
    public CarInsideRadio radioui = null!;

    public Sound? flashSoundClip, breakSoundClip;

    /// <summary>The brake squeal is armed.</summary>
    public bool canBreak;

    // Found or made at the start.
    public TruckUi ui = null!;
    public SoundSource flashAudio = null!, breakAudio = null!;
    public CarPhysicsController carPhysicsController = null!;
    public PhysicsBody body = null!;
    public CarControlUI ctrlui = null!;

    public void OnTrumpet() => AudioManager.Play("TruckSiren");

    public void OnEngineStart() => carPhysicsController.KillOrStartEngine();

    /// <summary>After the last song the radio goes off.</summary>
    public void OnNextAudio()
    {
        var song = Rule?.PlayNextMuisc() ?? "";
        var isPlaying = song != "";
        ui.audioButton.ShowSelected(isPlaying);
        ui.audioMusicText.Owner.SetActive(isPlaying);
        if (isPlaying)
        {
            ui.audioMusicText.Text = song.ToUpperInvariant();
            radioui.StartPlay();
        }
        else
        {
            radioui.StopPlay();
        }
    }

    protected override void Start()
    {
        CarLightsCtrl.SetLightsOn([leftBackLight, rightBackLight, backRunLight, breakLight], false);
        ShowHeadLights();
        ui = Rule?.truckUI.OrNull() ?? Resources.Load<Template>(PanelTemplate).Instantiate().Require<TruckUi>();
        BindButtons();
        ctrlui = ui.Require<CarControlUI>();
        flashAudio = CarPhysicsController.CreateVehicleSoundSource(Owner, "flashSound", 20, 100, 0, flashSoundClip, true, true, false);
        breakAudio = CarPhysicsController.CreateVehicleSoundSource(Owner, "breakSound", 20, 100, 1, breakSoundClip, false, false, false);
        (carPhysicsController, body) = (Require<CarPhysicsController>(), Require<PhysicsBody>());
        radioui.StartPlay();
    }

    protected override void Update()
    {
        var (isReverse, brake) = (ui.carRunDir.Multiplier != 1, StickAxes.Value(DrivingAxes.Brake));
        ui.dirText.Text = dirText.Text = isReverse ? "R" : "D";
        backRunLight.SetActive(isReverse);
        breakLight.SetActive(brake == 1);
        ui.engineButton.ShowSelected(carPhysicsController.engineRunning);
        flashAudio.Volume = backFlashType != NoFlash ? 1 : 0;
        Squeal(brake);
        ShowDials();
        KeepStatistics();
    }

    private void BindButtons()
    {
        ui.twoFlashButton.Button.Clicked.Add(TwoFlash);
        ui.leftFlashButton.Button.Clicked.Add(LeftFlash);
        ui.rightFlashButton.Button.Clicked.Add(RightFlash);
        ui.wiperButton.Button.Clicked.Add(OnSwper);
        ui.carLightButton.Button.Clicked.Add(OnCarLight);
        ui.trumpetButton.Clicked.Add(OnTrumpet);
        ui.engineButton.Button.Clicked.Add(OnEngineStart);
        ui.audioButton.Button.Clicked.Add(OnNextAudio);
    }

    private void Squeal(float brake)
    {
        var speed = Math.Abs(carPhysicsController.ForwardSpeed);
        if (canBreak && brake > 0.5f && speed < SquealSpeed && !breakAudio.IsPlaying)
        {
            canBreak = false;
            breakAudio.Play();
        }
        canBreak |= speed > SquealArmingSpeed;
    }
}
