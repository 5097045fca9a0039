namespace MorningRoute.Game;

/// <summary>The lever between drive and reverse: it flips the throttle pedal, and shows where it stands.</summary>
public sealed class DirCtrl : Component
{
    [Required]
    public UiPedal button = null!;

    [Required]
    public TwoStateButton dButton = null!, rButton = null!;

    public bool IsReverse => button.Multiplier != 1;

    public void OnUp() => Shift(reverse: false);

    public void OnDown() => Shift(reverse: true);

    protected override void Start() => OnUp();

    private void Shift(bool reverse)
    {
        button.Multiplier = reverse ? -1 : 1;
        dButton.Owner.SetActive(!reverse);
        rButton.Owner.SetActive(reverse);
    }
}
