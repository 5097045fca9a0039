namespace TovrinSystem;

/// <summary>The loaders of one type of resource.</summary>
public sealed record TovrinResourceInfoLoaderArray(TovrinResourceType resourceType, List<TovrinResourceInfoLoader> loaders)
{
    /// <summary>Appends the type's group if it has none yet.</summary>
    public static List<TovrinResourceInfoLoader> GetLoaders(List<TovrinResourceInfoLoaderArray> list, TovrinResourceType type)
    {
        foreach (var group in list)
        {
            if (group.resourceType == type)
                return group.loaders;
        }
        list.Add(new(type, []));
        return list[^1].loaders;
    }
}
