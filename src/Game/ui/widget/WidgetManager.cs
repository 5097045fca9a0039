using MarvoltMethodLibrary;
using MorningRoute.Game;

namespace Vemlo.Widget;

/// <summary>The scene's stack of panels, with the top at index 0. It makes panels from their templates and owns what it makes.</summary>
public sealed partial class WidgetManager : wSingleton<WidgetManager>
{
    public bool debugLog;

    /// <summary>Where panels go; by default the object tagged "Parent".</summary>
    public SceneObject? m_parent;

    /// <summary>The canvases of panels that bring their own. The newest active one takes the panels pushed after it.</summary>
    public List<UiCanvas> additionParent = [];

    /// <summary>The records of the panels; by default the resource "WidgetDatabase".</summary>
    public WidgetDatabase? m_database;

    private List<Widget> m_stack = [];

    // Every panel made and not yet destroyed, on the stack or not.
    private List<Widget> m_pooledWidgets = [];

    public int nowStackSize => m_stack.Count;

    private SceneObject? TopAvailableParent
    {
        get
        {
            MarvoltMethod.ClearNullItem(ref additionParent);
            return additionParent.FindLast(canvas => canvas.Owner.IsActive)?.Owner ?? m_parent;
        }
    }

    public Widget? GetWidget(int index) => index >= 0 && index < m_stack.Count ? m_stack[index] : null;

    public Widget? GetTopWidget() => GetWidget(0);

    /// <summary>The topmost panel with that id.</summary>
    public Widget? GetWidget(WidgetName name)
    {
        foreach (var widget in m_stack)
        {
            if (widget.Id == name)
                return widget;
        }

        return null;
    }

    public bool CheckWidget(WidgetName id) => GetWidget(id).Exists();

    /// <summary>Whether the id is that of the top panel, or of its current tab.</summary>
    public bool CheckTopWidget(WidgetName id) =>
        GetTopWidget() is { } top && (top.Id == id || (top as CompositieWidget)?.currentElement?.id == id);

    public void UpdateWidget(WidgetName name) => GetWidget(name)?.UpdateWidget();

    public WidgetData? GetWidgetData(WidgetName id)
    {
        m_database ??= Resources.TryLoad<Template>(WidgetDatabase.ResourcePath)?.Root.Get<WidgetDatabase>();
        if (m_database.Exists())
            return m_database.database.Find(record => record.Id == id);

        Log.Error($"There is no panel database to look up {id} in.");
        return null;
    }

    /// <summary>Reads a panel's template ahead of its first push.</summary>
    public void ResourceLoad(WidgetName id)
    {
        if (GetWidgetData(id) is { } record)
            _ = Resources.Load<Template>(record.templatePath).Root;
    }

    public void ClearNullItems()
    {
        MarvoltMethod.ClearNullItem(ref m_stack);
        MarvoltMethod.ClearNullItem(ref m_pooledWidgets);
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        m_parent ??= World.FindTagged("Parent");
        if (!m_parent.Exists())
        {
            Log.Error("<color=red>Create new tag Parent & assign it to Canvas(parent):</color>");
            return;
        }

        // Something that woke earlier in the scene has pushed already.
        if (m_stack.Count > 0)
            Log.Error($"m_stack is dirty while <color=red>Create new m_stack:</color> -> {Clock.Time}");
        m_stack.Clear();
    }
}
