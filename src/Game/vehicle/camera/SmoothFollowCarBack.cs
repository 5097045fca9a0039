namespace MorningRoute.Game;

/// <summary>Switches the follow camera beside it to the rear view while the vehicle reverses, and back once it drives on.</summary>
public sealed class SmoothFollowCarBack : Component
{
    // In metres a second. The gap between them keeps the view steady while the player shunts to and fro.
    private const float ReversingSpeed = -2, DrivingSpeed = 5;

    public SmoothFollow smoothFollowCamera = null!;
    public string cameraName = "CarBack";

    /// <summary>The presets that reversing may interrupt.</summary>
    public string[] useCameraList = [];
    public Transform? target;

    /// <summary>The preset to go back to.</summary>
    public string lastname = "";

    private bool IsLookingBack => smoothFollowCamera.nowFollowData.name == cameraName;

    public void Init() => target = smoothFollowCamera.target;

    public bool IsCanUse() => Array.IndexOf(useCameraList, lastname) >= 0;

    public void OnCameraChange(Transform? starget, SmoothFollowData nowsfdata)
    {
        if (nowsfdata.name != cameraName)
            lastname = nowsfdata.name;
        target = starget;
    }

    // The level rule picks the first preset as it starts, so this must be listening by then.
    protected override void Wake()
    {
        smoothFollowCamera = Require<SmoothFollow>();
        smoothFollowCamera.OnChangeCamera += OnCameraChange;
    }

    protected override void Start() => CallAfter(nameof(Init), 0.1f);

    protected override void Update()
    {
        var forwardSpeed = target.Exists() ? Vector3.Dot(smoothFollowCamera.targetSpeed, target.Forward) : 0;
        if (!IsLookingBack && forwardSpeed < ReversingSpeed && IsCanUse())
            smoothFollowCamera.ChangeCameraByName(cameraName, smooth: true);
        else if (IsLookingBack && (forwardSpeed > DrivingSpeed || !IsCanUse()))
            smoothFollowCamera.ChangeCameraByName(lastname, smooth: true);
    }
}
