/*
 * Polls the panel stack in every Update and gives the listed objects one of two layouts, rewriting
 * them only when the answer changes. Start applies the first layout outright; after that
 * CheckState compares the fresh answer with the last one recorded. A true flag means available: no
 * listed panel counts as open, which also holds for an empty list.
 */
using Vemlo.Widget;

namespace MorningRoute.Game;

/// <summary>Switches, scales and moves objects out of the way while certain panels are open, which is called being unavailable.</summary>
public sealed class WidgetConflictDetect : Component
{
    public List<WidgetName> conflictWidgets = [];

    /// <summary>A panel counts only while it is on top.</summary>
    public bool requireTopWidget = true;

    public List<SceneObject> setActiveItems = [];
    public List<SceneObject> setInverseActiveItems = [];

    public List<UiRect> scaleItems = [];
    public Vector3 availableStateScale = Vector3.One;
    public Vector3 unAvailableStateScale = Vector3.One;

    /// <summary>
    /// Each item gets the same absolute anchored position, not an offset from its own.
    /// </summary>
    public List<UiRect> positionItems = [];
    public Vector3 availableStatePosition;
    public Vector3 unAvailableStatePosition;

    private bool stateFlag;
    /// <summary>
    /// Begins as true, so CheckState alone would not apply an available layout at first; Start
    /// does.
    /// </summary>
    private bool preStateFlag = true;

    /// <summary>
    /// False without a manager. A tab's id matches only while its tab panel is on top, even with
    /// requireTopWidget off, because CheckWidget compares just the ids of stacked panels.
    /// </summary>
    public static bool CheckIsTargetWidgetState(WidgetName id, bool requireTopWidget) =>
        WidgetManager.Instance is { } stack && (stack.CheckTopWidget(id) || (!requireTopWidget && stack.CheckWidget(id)));

    public static bool CheckWidgetContainInList(List<WidgetName> ids, bool requireTopWidget)
    {
        foreach (var id in ids)
        {
            if (CheckIsTargetWidgetState(id, requireTopWidget))
                return true;
        }

        return false;
    }

    public bool CheckAvailable() => !CheckWidgetContainInList(conflictWidgets, requireTopWidget);

    public void CheckState()
    {
        stateFlag = CheckAvailable();
        if (stateFlag != preStateFlag)
            SetState();
    }

    public void SetState() => SetState(preStateFlag = stateFlag);

    public void SetState(bool flag)
    {
        setActiveItems.SetActive(flag);
        setInverseActiveItems.SetActive(!flag);
        SetScale(flag ? availableStateScale : unAvailableStateScale);
        SetPosition(flag ? availableStatePosition : unAvailableStatePosition);
    }

    public void SetScale(Vector3 scale) => scaleItems.ForEach(item => item.LocalScale = scale);

    public void SetPosition(Vector3 anchoredPosition3D) => positionItems.ForEach(item => item.AnchoredPosition3D = anchoredPosition3D);

    protected override void Start() => SetState(CheckAvailable());

    protected override void Update() => CheckState();
}
