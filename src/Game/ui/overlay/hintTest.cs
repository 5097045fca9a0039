/*
 * Start schedules four toasts at 1, 3, 5 and 8 seconds, close enough that their display times
 * overlap and older ones get pushed up, while the other public methods each show or log one
 * message when called.
 */
using MorningRoute.Game;

namespace QzHintInfo;

/// <summary>Shows a few toasts in the test scene.</summary>
public sealed class hintTest : Component
{
    /// <summary>
    /// At 15 units a character, the 13th brings the row to 195, past the limit of 180, so this
    /// toast wraps.
    /// </summary>
    public void ShowHint1() => HintInfoManage.ShowHint("第一句话特别特别特别特别特别特别特别特别特别长");

    public void ShowHint2() => HintInfoManage.ShowHint("第2句话", new Colour(1, 0, 0), 5);

    public void ShowHint3() => HintInfoManage.ShowHint("第3句话", new Colour(0, 1, 0), 10);

    public void ShowHint4() => HintInfoManage.ShowHint("第4句话");

    public void ShowHint5() => HintInfoManage.ShowHint("黑屏结束!");

    public void ClickButton() => HintInfoManage.ShowHint("点击按钮!");

    public void AddMoney(int money) => HintInfoManage.ShowHint("获得金钱" + money);

    public void Test1() => Log.Info("测试命令成功");

    protected override void Start()
    {
        CallAfter(nameof(ShowHint1), 1);
        CallAfter(nameof(ShowHint2), 3);
        CallAfter(nameof(ShowHint3), 5);
        CallAfter(nameof(ShowHint4), 8);
        QzCameraTween.PlayTween("test");
    }
}
