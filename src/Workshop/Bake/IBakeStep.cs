namespace MorningRoute.Workshop.Bake;

/// <summary>Turns one kind of source in <c>art/</c> into content. The same sources give the same bytes.</summary>
public interface IBakeStep
{
    /// <summary>The word that selects this step on the command line.</summary>
    string Name { get; }

    /// <summary>Steps that photograph other baked content give a higher stage, to run after it.</summary>
    int Stage => 0;

    void Run(Oven oven);
}
