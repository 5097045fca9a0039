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

    private readonly ConditionalWeakTable<TSource, Held> uploads = [];
    private readonly List<Held> all = [];
    private int cursor, frame;

    /// <summary>Begins a frame.</summary>
    public void Sweep()
    {
        frame++;
        for (var i = 0; i < ChecksPerFrame && all.Count > 0; i++)
        {
            cursor = (cursor + 1) % all.Count;
            if (!all[cursor].Source.TryGetTarget(out var source) || !source.Exists())
                FreeAt(cursor);
        }
    }

    /// <summary>Frees the copies that this frame has not asked for.</summary>
    public void FreeUnused(Predicate<TSource> mayGo)
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].LastUsed != frame && (!all[i].Source.TryGetTarget(out var source) || mayGo(source)))
                FreeAt(i);
        }
    }

    public void Dispose()
    {
        while (all.Count > 0)
            FreeAt(all.Count - 1);
    }

    protected TCopy CopyOf(TSource source)
    {
        if (!uploads.TryGetValue(source, out var upload))
        {
            uploads.Add(source, upload = new Held(new WeakReference<TSource>(source), Create()));
            all.Add(upload);
        }
        upload.LastUsed = frame;
        return upload.Copy;
    }

    protected abstract TCopy Create();

    protected abstract void Free(TCopy copy);

    private void FreeAt(int index)
    {
        if (all[index].Source.TryGetTarget(out var source))
            uploads.Remove(source);
        Free(all[index].Copy);
        all.RemoveAt(index);
    }

    private sealed record Held(WeakReference<TSource> Source, TCopy Copy)
    {
        public int LastUsed { get; set; }
    }
}
