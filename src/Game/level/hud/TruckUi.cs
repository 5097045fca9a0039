/*
 * Gathers references to the panel's buttons, labels, pedal and gauge arrows in one component with
 * no logic of its own, so that other code can reach them all through a single lookup.
 */
namespace MorningRoute.Game;

/// <summary>The parts of the on-screen control panel that the cockpit works.</summary>
public sealed class TruckUi : Component
{
    [Required]
    public TwoStateButton twoFlashButton = null!, leftFlashButton = null!, rightFlashButton = null!;

    [Required]
    public TwoStateButton wiperButton = null!, carLightButton = null!, audioButton = null!;

    [Required]
    public UiText audioMusicText = null!;

    [Required]
    public UiButton trumpetButton = null!;

    [Required]
    public TwoStateButton engineButton = null!;

    [Required]
    public UiPedal carRunDir = null!;

    [Required]
    public Transform speedArrow = null!, rpmArrow = null!, waterArrow = null!;

    [Required]
    public UiText speedText = null!, dirText = null!;
}
