/*
 * Keeps the console's commands in two static tables, one for calls without an argument and one for
 * calls that take a whole number. InputOrder cuts the typed line at spaces, and the presence of a
 * second piece decides which table is searched. Names must match exactly, and an unknown one
 * surfaces as an exception that InputOrder turns into a failure toast.
 */
namespace QzHintInfo;

public sealed partial class ConsoleCenter
{
    private static readonly OrderedDictionary<string, ConsoleCall> consoleAllOrderFunction = [];
    private static readonly OrderedDictionary<string, ConsoleCall_Int> consoleAllOrderFunction_int = [];

    public delegate void ConsoleCall();

    public delegate void ConsoleCall_Int(int value);

    private static Colour Failure => new(1, 0, 0, 1);

    private static Colour Success => new(0.45f, 1, 0.3f, 1);

    /// <summary>The first registration of a name stays.</summary>
    public static void RegisterCallFunction(string key, ConsoleCall call) =>
        Log.Info((consoleAllOrderFunction.TryAdd(key, call) ? "成功注册命令函数:" : "注册命令函数失败:") + key);

    /// <summary>
    /// One name may stand in both tables, since the argument tells them apart; within this table
    /// the first registration stays.
    /// </summary>
    public static void RegisterCallFunction(string key, ConsoleCall_Int call)
    {
        if (consoleAllOrderFunction_int.TryAdd(key, call))
            Log.Info("成功注册命令函数:" + key);
    }

    public static bool isNumber(string s) => s != "" && s.All(char.IsAsciiDigit);

    public void CallOrder(string call) => consoleAllOrderFunction[call]();

    public void CallOrder(string call, int value) => consoleAllOrderFunction_int[call](value);

    public void PrintAllOrder()
    {
        // Numbering runs on across both tables: after three plain commands, the first with a
        // number is listed as 4.
        foreach ((var index, var name) in consoleAllOrderFunction.Keys.Concat(consoleAllOrderFunction_int.Keys).Index())
            HintInfoManage.ShowHint($"命令{index + 1}: {name}");
    }

    /// <summary>Runs the typed line, which is a command and perhaps a whole number, and reports in a toast.</summary>
    public void InputOrder()
    {
        var line = inputField.Text;
        if (line == "")
            return;

        var pieces = line.Split(' ');
        var argument = 0;
        // Digits alone are not enough: 3000000000 passes isNumber but overflows int, so TryParse
        // rejects it. A minus sign or a trailing space, which leaves an empty second piece, fails
        // in isNumber.
        if (pieces.Length > 1 && !(isNumber(pieces[1]) && int.TryParse(pieces[1], CultureInfo.InvariantCulture, out argument)))
        {
            HintInfoManage.ShowHint("Error!附带参数不是整数!", Failure);
            return;
        }

        try
        {
            if (pieces.Length > 1)
                CallOrder(pieces[0], argument);
            else
                CallOrder(line);
            // Shown after the call, so this toast outlasts a Clean command.
            HintInfoManage.ShowHint("执行命令: " + line, Success);
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            HintInfoManage.ShowHint("Error!不存在该指令->" + pieces[0], Failure);
        }
    }
}
