namespace TovrinSystem;

// In a list, two loaders are the same when their resources have the same id.
public sealed partial class TovrinResourceInfoLoader
{
    public static int IndexOf(List<TovrinResourceInfoLoader> list, TovrinResponseBodyResourceInfo resource)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].resourceInfo.resource_id == resource.resource_id)
                return i;
        }
        return -1;
    }

    public int IndexOf(List<TovrinResourceInfoLoader> list) => IndexOf(list, resourceInfo);

    public bool Contains(List<TovrinResourceInfoLoader> list) => IndexOf(list) >= 0;

    public void AddWithCheck(List<TovrinResourceInfoLoader> list)
    {
        if (!Contains(list))
            list.Add(this);
    }

    public bool RemoveWithCheck(List<TovrinResourceInfoLoader> list)
    {
        int index = IndexOf(list);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }
}

/// <summary>The loaders of one type of resource.</summary>
public sealed record TovrinResourceInfoLoaderArray(TovrinResourceType resourceType, List<TovrinResourceInfoLoader> loaders)
{
    /// <summary>Appends the type's group if it has none yet.</summary>
    public static List<TovrinResourceInfoLoader> GetLoaders(List<TovrinResourceInfoLoaderArray> list, TovrinResourceType type)
    {
        foreach (TovrinResourceInfoLoaderArray group in list)
        {
            if (group.resourceType == type)
                return group.loaders;
        }
        list.Add(new(type, []));
        return list[^1].loaders;
    }
}
