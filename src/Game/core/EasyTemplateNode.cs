namespace MorningRoute.Game;

/// <summary>Stores a tree of template instances as a flat list, and builds the tree again from it.</summary>
public sealed class EasyTemplateNode : Component
{
    /// <summary>What a parent's capture calls this object. The authoring side links that name to a template.</summary>
    public string assetName = "";

    public string tag1 = "";
    public string tag2 = "";
    public string tag3 = "";

    /// <summary>This object builds its own children, so a parent's capture leaves them out.</summary>
    public bool CreatBySelf;

    public bool AutoCreat;
    public List<EasyTemplateNodeData> nodeList = [];

    [ToolAction]
    public void FreashAssetName() => assetName = Owner.Name;

    [ToolAction]
    public void CleanNodes()
    {
        foreach (var node in NodesUnder(Owner))
            node.Owner.Destroy();
    }

    /// <summary>Replaces the generated children. Their settings arrive after they wake and before they start.</summary>
    [ToolAction]
    public void LoadAsset()
    {
        CleanNodes();
        List<SceneObject> parents = [Owner];
        foreach (var entry in nodeList)
        {
            var template = entry.nodeTemplate ?? throw new InvalidOperationException($"The entry {entry.name} has no template.");
            var made = template.Instantiate(parents[entry.depth]);
            made.Transform.LocalPosition = entry.position;
            made.Transform.LocalEuler = entry.angle;
            made.Transform.LocalScale = entry.scale;
            made.Get<EasyTemplateExData>()?.SetExData(entry.exData);
            parents = [.. parents.Take(entry.depth + 1), made];
        }
    }

    /// <summary>Captures the present children into <see cref="nodeList"/>.</summary>
    [ToolAction]
    public void GetNowData()
    {
        List<EasyTemplateNodeDataTree> tree = [];
        ReadFromTransfrom(Transform, tree);
        nodeList = [];
        TreeDataToUseData(tree, 0);
    }

    public void ReadFromTransfrom(Transform tram, List<EasyTemplateNodeDataTree> parentNode)
    {
        foreach (var node in NodesUnder(tram.Owner))
        {
            var settings = node.Get<EasyTemplateExData>();
            settings?.GetExData();
            var record = new EasyTemplateNodeDataTree
            {
                name = node.assetName,
                position = node.Transform.LocalPosition,
                angle = node.Transform.LocalEuler,
                scale = node.Transform.LocalScale,
                exData = settings?.dataList ?? [],
            };
            parentNode.Add(record);
            if (!node.CreatBySelf)
                ReadFromTransfrom(node.Transform, record.list);
        }
    }

    public void TreeDataToUseData(List<EasyTemplateNodeDataTree> list, int depth)
    {
        foreach (var record in list)
        {
            nodeList.Add(new EasyTemplateNodeData
            {
                name = record.name,
                position = record.position,
                angle = record.angle,
                scale = record.scale,
                nodeTemplate = record.nodeTemplate,
                exData = record.exData,
                depth = depth,
                isFirsrOfChild = record == list[0],
            });
            TreeDataToUseData(record.list, depth + 1);
        }
    }

    protected override void Start()
    {
        if (AutoCreat)
            LoadAsset();
    }

    private static IEnumerable<EasyTemplateNode> NodesUnder(SceneObject parent) =>
        parent.Children.Select(child => child.Get<EasyTemplateNode>()).OfType<EasyTemplateNode>();
}
