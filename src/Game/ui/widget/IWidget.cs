namespace Vemlo.Widget;

/// <summary>What the stack asks of a panel.</summary>
public interface IWidget
{
    WidgetName Id { get; set; }

    bool IsActive { get; set; }

    bool IsPoolOnLoad { get; set; }

    /// <summary>Called at every push, before <see cref="Show"/>.</summary>
    void Init();

    void Show(bool IsPlayTween);

    void Hide(bool IsPlayTween);

    void UpdateWidget();

    void DestroyWidget();
}
