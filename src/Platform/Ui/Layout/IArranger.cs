namespace MorningRoute.Platform.Ui;

/// <summary>A component that sizes or places rectangles in the frame's layout step.</summary>
internal interface IArranger
{
    /// <summary>Hands room down.</summary>
    void BeforeChildren()
    {
    }

    /// <summary>Works with the sizes that the children have settled on.</summary>
    void AfterChildren();
}
