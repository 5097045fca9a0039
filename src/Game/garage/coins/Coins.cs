namespace MorningRoute.Game;

/// <summary>A coin counter. It looks at the balance twice a second, also while the game is frozen, and rolls its text to it.</summary>
public sealed class Coins : Component
{
    private const float RollTime = 0.5f;

    [Required] public UiText text = null!;

    /// <summary>Real seconds between two looks.</summary>
    public float checkTime = 0.5f;

    public TextChangeAnimation? textAnim;

    private float nowTime;
    private int nowMoney;

    public void FreashCoins()
    {
        if (Purse.Balance == nowMoney)
            return;

        nowMoney = Purse.Balance;
        (textAnim ??= text.Owner.Add<TextChangeAnimation>()).ChangeNum(nowMoney, time: RollTime);
    }

    public void OnShop() => Purse.OpenShop();

    protected override void Enabled()
    {
        nowMoney = Purse.Balance;
        text.Text = $"{nowMoney}";

        // A roll that was cut short would go on to its old goal.
        if (textAnim is { isStartChange: true })
            textAnim.ChangeNum(nowMoney);
    }

    protected override void Start() => nowTime = Clock.RealTime;

    protected override void Update()
    {
        if (Clock.RealTime <= nowTime + checkTime)
            return;

        nowTime = Clock.RealTime;
        FreashCoins();
    }
}
