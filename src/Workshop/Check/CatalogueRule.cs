/*
 * Holds the hand-kept catalogue against what the running platform and the data set report.
 * Problems joins two halves: FileProblems tries the resource entries and the paths that
 * NamedByData draws from the data set, and NameProblems compares lists of names through Compare.
 * Every problem is given the catalogue's folder as its place, whichever entry it concerns.
 */
using System.Reflection;
using MorningRoute.Game;

namespace MorningRoute.Workshop.Check;

/// <summary>
/// The catalogue is in step with the project: every entry that the game loads is there, whatever the data set names is such an entry,
/// and its scenes, tags, layers and axes are the platform's.
/// </summary>
public sealed class CatalogueRule : IContentRule
{
    private const string Place = "src/Game/catalogue";

    // The interface's own tag, which no object of the world carries.
    private const string PanelParentTag = "Parent";

    /// <summary>
    /// The data set holds bare names, and the folder completes the path: an icon "x" becomes
    /// "Icon/x". Fields are matched by name in every item, whatever its schema. A field missing
    /// here has its names go unchecked.
    /// </summary>
    private static readonly (string Field, string Folder)[] PathFields =
    [
        (nameof(CarData.toshow), "ShowBus"), (nameof(SceneData.viewImage), "Icon"),
        (nameof(ItemData.icon), "Icon"), (nameof(ItemData.resouce), "CarTex"),
    ];

    /// <summary>
    /// Except also drops repeats, so a path that several items name is reported once. An entry that
    /// is listed but not required does not satisfy the data set.
    /// </summary>
    public static IEnumerable<string> FileProblems(IReadOnlyList<IResourceHandle> entries, IEnumerable<string> namedByData) =>
    [
        .. entries.Where(entry => entry.IsRequired && entry.Load() is null).Select(entry => $"there is no {entry.Kind} '{entry.Path}'"),
        .. namedByData.Except(entries.Where(entry => entry.IsRequired).Select(entry => entry.Path))
            .Select(path => $"the data set names '{path}', which is no entry marked as loaded"),
    ];

    public IEnumerable<string> Problems(LoadedContent content) =>
        FileProblems(ResourceCatalog.GetContentsRecursive(), NamedByData(content.DataText)).Concat(NameProblems())
            .Select(problem => $"{Place}: {problem}");

    /// <summary>
    /// Text that does not parse names nothing here; GameDataRule reports it.
    /// </summary>
    private static IEnumerable<string> NamedByData(string text) =>
        from item in DataSet.Parse(text)?.Items.Values.AsEnumerable() ?? []
        from path in PathFields
        let name = DataSet.Member(item, path.Field).ToString()
        where name != ""
        select $"{path.Folder}/{name}";

    /// <summary>
    /// The first two mask fields are left out of the comparison, so further masks must follow them,
    /// in the order of the layers.
    /// </summary>
    private static IEnumerable<string> NameProblems() =>
    [
        .. Compare("scenes", SceneCatalog.All, SceneLoader.BuildOrder.Select((name, index) => new SceneInfo(name, index))),
        .. SceneCatalog.All.Where(scene => !SceneLoader.Exists(scene.Name)).Select(scene => $"there is no scene '{scene.Name}'"),
        .. Compare("tags", TagCatalog.All, Tags.All.Except([PanelParentTag])),
        .. Compare("layers", LayerCatalog.All, NamedLayers()),
        .. Compare("masks", Fields<int>(typeof(LayerMaskCatalog)).Skip(2), NamedLayers().Select(layer => layer.Mask)),
        .. Compare("axes", Fields<InputAxisInfo>(typeof(InputAxisCatalog)).Select(axis => axis.Name), DeviceAxes.Names),
    ];

    /// <summary>
    /// The index is taken before unnamed layers are dropped, so a layer keeps its real number even
    /// after a gap.
    /// </summary>
    private static IEnumerable<LayerInfo> NamedLayers() =>
        Enumerable.Range(0, Layers.Count).Select(index => new LayerInfo(Layers.NameOf(index), index)).Where(layer => layer.Name != "");

    private static IEnumerable<T> Fields<T>(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public).Select(field => (T)field.GetValue(null)!);

    /// <summary>
    /// Order counts as well as content: B, A against A, B is a problem, and the message gives the
    /// whole expected list.
    /// </summary>
    private static IEnumerable<string> Compare<T>(string what, IEnumerable<T> listed, IEnumerable<T> actual) =>
        listed.SequenceEqual(actual) ? [] : [$"the {what} should be {string.Join(", ", actual)}"];
}
