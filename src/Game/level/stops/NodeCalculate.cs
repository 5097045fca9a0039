namespace MorningRoute.Game;

/// <summary>Counts and shows the passengers delivered and the passengers boarded.</summary>
public sealed class NodeCalculate : Component
{
    private static NodeCalculate? _instance;

    [Required] public UiText showtext = null!;

    /// <summary>Boarded so far.</summary>
    public int sum;

    /// <summary>Delivered so far.</summary>
    public int currnum;

    public static NodeCalculate GetInstance => Service.Find(ref _instance)!;

    public void SumNode()
    {
        sum++;
        Show();
    }

    public void NodeChange()
    {
        currnum++;
        Show();
    }

    // A search would miss the counter while a cutscene hides it.
    protected override void Wake() => _instance = this;

    protected override void Start() => Show();

    private void Show() => showtext.Text = $"{currnum}/{sum}";
}
