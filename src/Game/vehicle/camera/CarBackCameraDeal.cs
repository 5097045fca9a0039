namespace MorningRoute.Game;

/// <summary>Swings the rear view of the follow camera beside it round to the kerb side, for backing into a bay.</summary>
public sealed class CarBackCameraDeal : Component
{
    public bool useAngel;
    public SmoothFollow followcamera = null!;

    protected override void Start() => followcamera = Require<SmoothFollow>();

    protected override void Update()
    {
        if (followcamera.nowFollowData.name == CarParkGameRule.RearView)
            followcamera.nowFollowData.angleOffset.Y = useAngel ? -45 : 0;
    }
}
