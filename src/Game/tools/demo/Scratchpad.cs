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
        current = Owner.GetComponentInChildren(targetTypeName, includeInactive);
        list = Owner.GetComponentsInChildren(targetTypeName, includeInactive);
    }

    protected override void Start() => GetComponentList();
}

/// <summary>Something for <see cref="DemoScript1"/> to find.</summary>
public sealed class DemoScript2 : Component;

/// <summary>Marks a button of a test scene.</summary>
public sealed class TestButton : Component;

/// <summary>Changes to a scratch scene when it is sent "Init".</summary>
public sealed class @setrssss : Component
{
    private void Init() => SceneLoader.Load("1");
}

/// <summary>Logs each entry into its zone.</summary>
public sealed class @triggrttrrtrt : Component
{
    protected override void ZoneEntered(Collider other) => Log.Info("hhhhhh");
}
