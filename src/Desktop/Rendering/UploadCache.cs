using System.Runtime.CompilerServices;

namespace MorningRoute.Desktop.Rendering;

/// <summary>
/// Keeps one copy in graphics memory for each picture or mesh in use, and frees the copy once the game has destroyed or forgotten
/// its source.
/// </summary>
public abstract class UploadCache<TSource, TCopy> : IDisposable
    where TSource : Entity
    where TCopy : class
{
    private const int ChecksPerFrame = 16;

    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> all = [];
    private int cursor;

    public void Sweep()
    {
        for (var i = 0; i < ChecksPerFrame && all.Count > 0; i++)
        {
            cursor = (cursor + 1) % all.Count;
            if (all[cursor].Source.TryGetTarget(out var source) && source.Exists())
                continue;
            if (source is not null)
                copies.Remove(source);
            Free(all[cursor].Copy);
            all.RemoveAt(cursor);
        }
    }

    public void Dispose()
    {
        foreach (var (_, copy) in all)
            Free(copy);
        all.Clear();
        copies.Clear();
    }

    protected TCopy CopyOf(TSource source)
    {
        if (copies.TryGetValue(source, out var copy))
            return copy;
        copies.Add(source, copy = Create());
        all.Add((new WeakReference<TSource>(source), copy));
        return copy;
    }

    protected abstract TCopy Create();

    protected abstract void Free(TCopy copy);
}
