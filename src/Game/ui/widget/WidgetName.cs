namespace Vemlo.Widget;

/// <summary>The panels that the stack can show.</summary>
public enum WidgetName
{
    TopBar = 0,
    ShopPanle = 1,
    SettingPanel = 2,
    DailyPanel = 3,
    LevelSelectPanel = 4,
    None = 9,
    ModesSelectPanel = 10,
}
