namespace MorningRoute.Game;

/// <summary>What is stored of one object of a tree: its template, local pose and exported settings.</summary>
public abstract class StoredObject
{
    public string name = "";
    public Vector3 position;
    public Vector3 angle;
    public Vector3 scale = Vector3.One;
    public Template? nodeTemplate;
    public List<EasyTemplatesStringData> exData = [];
}

/// <summary>An object of a tree that has been flattened in walk order.</summary>
public sealed class EasyTemplateNodeData : StoredObject
{
    /// <summary>0 at the top; otherwise the object is a child of the last entry before it that is one less deep.</summary>
    public int depth;

    public bool isFirsrOfChild;
}

/// <summary>An object with its children, while a tree is being captured.</summary>
public sealed class EasyTemplateNodeDataTree : StoredObject
{
    public List<EasyTemplateNodeDataTree> list = [];
}
