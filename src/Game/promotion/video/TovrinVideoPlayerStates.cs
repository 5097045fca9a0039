/*
 * Turns one set of components and objects on and the opposite set off, by a single flag.
 */
namespace TovrinSystem;

/// <summary>What belongs to each of the two looks of a video player.</summary>
public sealed class TovrinVideoPlayerStates : Component
{
    public List<Component> availableBehaviours = [], unAvailableBehaviours = [];
    public List<SceneObject> availableItems = [], unAvailableItems = [];

    /// <summary>
    /// TovrinVideoPlayer calls this in each Update, so a listed object switched elsewhere is soon
    /// switched back.
    /// </summary>
    public void SetTargetState(bool availableState)
    {
        TovrinDetailFillItem.SetEnable(availableBehaviours, availableState);
        TovrinDetailFillItem.SetEnable(unAvailableBehaviours, !availableState);
        TovrinDetailFillItem.SetActive(availableItems, availableState);
        TovrinDetailFillItem.SetActive(unAvailableItems, !availableState);
    }
}
