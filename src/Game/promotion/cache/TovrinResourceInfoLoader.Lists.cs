/*
 * Finds, adds and removes loaders in a caller's list, with every comparison going through the
 * static IndexOf, so a change to its rule changes them all.
 */
namespace TovrinSystem;

// In a list, two loaders are the same when their resources have the same id.
public sealed partial class TovrinResourceInfoLoader
{
    /// <summary>
    /// Searches from the front and gives the first match, or -1 if there is none.
    /// </summary>
    public static int IndexOf(List<TovrinResourceInfoLoader> list, TovrinResponseBodyResourceInfo resource)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].resourceInfo.resource_id == resource.resource_id)
                return i;
        }
        return -1;
    }

    public int IndexOf(List<TovrinResourceInfoLoader> list) => IndexOf(list, resourceInfo);

    public bool Contains(List<TovrinResourceInfoLoader> list) => IndexOf(list) >= 0;

    /// <summary>
    /// Keeps ids unique in the list: if the id is there already, the earlier loader stays and this
    /// one is not added.
    /// </summary>
    public void AddWithCheck(List<TovrinResourceInfoLoader> list)
    {
        if (!Contains(list))
            list.Add(this);
    }

    /// <summary>
    /// Removes the first entry with this id, which may be a different loader object; false means
    /// nothing was removed.
    /// </summary>
    public bool RemoveWithCheck(List<TovrinResourceInfoLoader> list)
    {
        var index = IndexOf(list);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }
}
