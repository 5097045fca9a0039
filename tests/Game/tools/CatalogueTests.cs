/*
 * Checks the generated-looking tree of resource handles against known counts, names and positions,
 * and how handles load and unload what they stand for. ResourceCatalog lists a folder's own
 * entries with GetContents and adds its subfolders with the recursive form. The positions are
 * fixed numbers, so adding, removing or moving an entry means changing them here too.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Check;

namespace MorningRoute.Tests.Game;

public sealed class CatalogueTests : GameTest
{
    [Fact]
    public void EveryEntryIsThereInItsOrder()
    {
        var all = ResourceCatalog.GetContentsRecursive();
        // The counts follow the order of ResourceKind and add up to 332, which makes index 331
        // below the last entry.
        Assert.Equal([117, 158, 24, 14, 10, 7, 1, 1],
            Enum.GetValues<ResourceKind>().Select(kind => all.Count(entry => entry.Kind == kind)));
        // The root's own 80 entries come before those of its subfolders.
        Assert.Equal(ResourceCatalog.GetContents(), all.Take(80));
        Assert.Equal(("game_data", "CarMainTrigger", "Textures/GridBox_Default"), (all[25].Path, all[77].Path, all[331].Path));
        Assert.Equal("Skin/map2/ground", ResourceCatalog.Skin.GetContentsRecursive()[40].Path);
        Assert.Same(ResourceCatalog.Level.Level_FreeMode, ResourceCatalog.Level.GetContents()[23]);
        // The recursive list is built once and shared between callers.
        Assert.Same(all, ResourceCatalog.GetContentsRecursive());
    }

    [Fact]
    public void MembersAreNamedAfterTheirFiles()
    {
        // These file names cannot be identifiers as they stand, or would clash with a folder's
        // name, so the member and its path differ.
        IResourceHandle[] odd =
            [ResourceCatalog.Persons.boy_3, ResourceCatalog.RoadMapData._90Road, ResourceCatalog.radioscanblackbox, ResourceCatalog._Icon];
        Assert.Equal(["Persons/boy (3)", "RoadMapData/90Road", "radioscan-blackbox", "Icon"], odd.Select(entry => entry.Path));
        Assert.Equal("_Icon", ResourceCatalog._Icon.Name);
    }

    [Fact]
    public void AFilterSeesSubfoldersOnlyWhenRecursive()
    {
        Assert.Empty(ResourceCatalog.CarTex.GetContents<Material>());
        Assert.Equal([ResourceCatalog.CarTex.Materials.car5_Paint1], ResourceCatalog.CarTex.GetContentsRecursive<Material>());
    }

    [Fact]
    public void UnloadingReleasesAPictureButOnlyForgetsATemplate()
    {
        (var picture, var template) = (ResourceCatalog.Icon.car1.Load(), ResourceCatalog.Dialog.Load());
        // A handle without a file gives null and does not throw.
        Assert.Null(ResourceCatalog.Skin.BrushIcon1.Load());
        ResourceCatalog.UnloadAll();
        // UnloadAll reaches only the root's own entries: Dialog is released, while car1 in the
        // Icon folder stays loaded until the recursive call.
        Assert.Equal((true, false), (ResourceCatalog.Icon.car1.IsLoaded, ResourceCatalog.Dialog.IsLoaded));

        ResourceCatalog.UnloadAllRecursive();
        Assert.NotSame(picture, Resources.Load<Picture>("Icon/car1"));
        // The same template comes back after unloading, so objects that refer to it keep a valid
        // one, whereas the picture is read anew.
        Assert.Same(template, Resources.Load<Template>("Dialog"));
    }

    [Fact]
    public void CheckMissesOnlyWhatTheGameLoads()
    {
        IResourceHandle[] entries =
            [new TemplateHandle("Gone", "Gone") { IsRequired = true }, ResourceCatalog.Dialog, ResourceCatalog.Icon.scene6];
        // Dialog is among the files and raises nothing. Icon/scene6 is among them as well but is
        // still reported, after the missing required template.
        Assert.Collection(
            CatalogueRule.FileProblems(entries, ["Dialog", "Icon/scene6"]),
            problem => Assert.Contains("no Template 'Gone'", problem),
            problem => Assert.Contains("'Icon/scene6'", problem));
    }
}
