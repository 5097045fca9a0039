namespace MorningRoute.Game;

/// <summary>The fuel gauge: a bar, a percentage and the time until the tank is full.</summary>
public sealed class OiShowlPanel : Component
{
    [Required] public UiText pesentText = null!, remainText = null!;
    [Required] public UiImage pesentImage = null!;

    private int shownPercent = -1;

    public void FreshData()
    {
        var fuel = OilAdder.GetSington();
        fuel.SetTime(remainText, fuel.remainAddoilTime);
        pesentImage.Fill = fuel.OilPesent() / 100;
        var percent = (int)MathF.Round(fuel.OilPesent());
        if (percent != shownPercent)
            pesentText.Text = $"{shownPercent = percent}%";
    }

    public void OnBuyOil() => RefillWindow.Open<OilAddCanvas>("OilAddCanvas");

    /// <summary>The gauge reads the tank every frame, so there is nothing to do when fuel is used.</summary>
    public void FreashReduce()
    {
    }

    protected override void Start() => MessageHub.Listen(this, Messages.OnBuyOil);

    protected override void Update() => FreshData();
}
