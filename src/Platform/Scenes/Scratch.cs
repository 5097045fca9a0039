namespace MorningRoute.Platform.Scenes;

/// <summary>A list on loan for one <c>using</c> block, for walks whose callbacks may change the original or walk it again.</summary>
[KeptAcrossBoots]
public readonly struct Scratch<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Borrow() => new((spare ??= []).TryPop(out var items) ? items : []);

    public static Scratch<T> CopyOf(List<T> original)
    {
        var copy = Borrow();
        copy.Items.AddRange(original);
        return copy;
    }

    public void Dispose()
    {
        Items.Clear();
        spare!.Push(Items);
    }
}
