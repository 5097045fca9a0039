/*
 * Draws one random event after another and plays it on the headless game, through its devices,
 * window, clock or level. Anything picks from a weighted list of methods, counts the kind, runs
 * the method and lets a few frames pass; the text it returns becomes the line in the soak's log.
 * Keys, buttons and axes may stay held from one event to the next until something releases them.
 * Every choice is drawn from the one shared Random, so an added, dropped or reordered draw changes
 * all later play of a seed.
 */
using MorningRoute.Game;
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.Soak;

/// <summary>A player without a plan. Each event answers with what it did.</summary>
internal sealed partial class Monkey
{
    /// <summary>
    /// A repeated entry is a weight: Up comes twice in ten.
    /// </summary>
    private static readonly Key[] GameKeys = [Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Return, Key.C, Key.P, Key.R];
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080), new(640, 360)];
    private static readonly float[] FrameRates = [4, 15, 20, 30, 30, 60];
    /// <summary>
    /// From 72 seconds to 366 days, with one day twice as likely as each other jump.
    /// </summary>
    private static readonly double[] ClockJumpHours = [0.02, 0.2, 1, 24, 24, 24 * 30, 24 * 366];

    private readonly PlayRun run;
    private readonly Random chance;
    private readonly Coverage coverage;
    private readonly (string Kind, Func<string> Act)[] lots;

    public Monkey(PlayRun run, Random chance, Coverage coverage)
    {
        (this.run, this.chance, this.coverage) = (run, chance, coverage);
        (int Weight, string Kind, Func<string> Act)[] events =
        [
            (330, "click", ClickControl), (40, "double click", DoubleClickControl), (70, "stray click", ClickAnywhere),
            (50, "drag", Drag), (30, "wheel", Wheel), (20, "mouse button", ToggleMouseButton), (130, "key", ToggleKey),
            (50, "tap", TapKey), (5, "text", TypeText), (50, "pad button", TapPad), (40, "pad axis", MovePad), (80, "wait", Wait),
            (15, "resize", Resize), (20, "focus", LoseFocus), (10, "minimise", Minimise), (10, "clock", JumpClock),
            (10, "frame rate", ChangeFrameRate), (20, "level", DecideLevel), (8, "gift", HurryGift),
        ];
        // Each kind is repeated by its weight, so one even draw is a weighted one: the weights add
        // up to 988, and a click comes 330 times in 988.
        lots = [.. events.SelectMany(it => Enumerable.Repeat((it.Kind, it.Act), it.Weight))];
    }

    private HeadlessGame Game => run.Game;

    public string Anything()
    {
        (var kind, var act) = Pick(lots);
        // Counted before it runs, so that an event that throws is in the tally too.
        coverage.NoteEvent(kind);
        var deed = act();
        Game.Step(chance.Next(1, 5));
        return $"{kind} {deed}";
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private bool OneIn(int odds) => chance.Next(odds) == 0;

    private string ToggleKey()
    {
        var key = Pick(GameKeys);
        Devices.SetKey(key, !Keyboard.IsHeld(key));
        return $"{key} {(Keyboard.IsHeld(key) ? "up" : "down")}";
    }

    private string TapKey()
    {
        // The range leaves out the first value of the enum, as it does for the pad's buttons and
        // axes.
        var key = Pick(Enum.GetValues<Key>()[1..]);
        Game.Tap(key);
        return $"{key}";
    }

    private string TypeText()
    {
        var text = Pick(["help", "-1", "<color=", "校车 🚌", "\t"]);
        Devices.Type(text);
        return text;
    }

    private string TapPad()
    {
        var button = Pick(Enum.GetValues<PadButton>()[1..]);
        DeviceCommands.PressPad(run, button, OneIn(4) ? 0.3f : 0);
        return $"{button}";
    }

    private string MovePad()
    {
        var axis = Pick(Enum.GetValues<PadAxis>()[1..]);
        // Half the draws are 0, which lets an axis come back to rest, a quarter are 1 and a
        // quarter lie between. Only axes that come before LeftTrigger can turn negative.
        var value = Pick([0, 0, 1, chance.NextSingle()]) * (axis < PadAxis.LeftTrigger && OneIn(2) ? -1 : 1);
        Devices.SetPadAxis(axis, value);
        return $"{axis} {value}";
    }

    private string Wait()
    {
        // Less than a second, or one time in ten up to six.
        var seconds = chance.NextSingle() * (OneIn(10) ? 6 : 1);
        Game.Run(seconds);
        return $"{seconds:0.00} s";
    }

    private string Resize()
    {
        Screen.Size = OneIn(2) ? new(chance.Next(640, 1600), chance.Next(360, 1000)) : Pick(Sizes);
        return $"{Screen.Size}";
    }

    private string ChangeFrameRate() => $"{Game.FramesPerSecond = Pick(FrameRates)}";

    // Left to itself it comes only to a player who stays in one scene for minutes.
    private static string HurryGift()
    {
        var gift = World.Find<FlyRewardControl>();
        gift?.nowTime = 0;
        return gift is null ? "not here" : "due now";
    }

    private string LoseFocus()
    {
        GameHost.SetFocused(false);
        // Keys and buttons held by earlier events are let go while the focus is away, so none is
        // still down when it returns.
        Devices.ReleaseAll();
        Game.Step(chance.Next(5));
        GameHost.SetFocused(true);
        return "lost and regained";
    }

    private string Minimise()
    {
        // Whole seconds: 0 to 4 in two cases of three, otherwise up to 4999.
        var away = TimeSpan.FromSeconds(chance.Next(OneIn(3) ? 5000 : 5));
        GameHost.SetPaused(true);
        // One frame runs under the pause before the time jumps; the time away then passes in one
        // piece, without frames.
        Game.Step();
        Game.Time.Advance(away);
        GameHost.SetPaused(false);
        return $"for {away}";
    }

    private string JumpClock()
    {
        // One jump in three goes backwards.
        Game.SetWallClock(Clock.UtcNow.AddHours(Pick(ClockJumpHours) * (OneIn(3) ? -1 : 1)));
        return $"to {Clock.UtcNow:u}";
    }
}
