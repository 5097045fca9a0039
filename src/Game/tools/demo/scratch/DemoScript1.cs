/*
 * Searches by type name at the start and on the tool action, and leaves the results in public
 * fields.
 */
using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>Tries out the search by type name, below its own object.</summary>
public sealed class DemoScript1 : Component
{
    public bool includeInactive;
    public string targetTypeName = "";
    public List<Component> list = [];
    public Component? current;

    [ToolAction("GetComponentList")]
    public void GetComponentList()
    {
        // Both searches use the same name and flag, and replace the earlier results.
        current = Owner.GetComponentInChildren(targetTypeName, includeInactive);
        list = Owner.GetComponentsInChildren(targetTypeName, includeInactive);
    }

    protected override void Start() => GetComponentList();
}
