namespace MorningRoute.Workshop.Bake.Sounds;

/// <summary>A toy voice: a buzz and a breath, shaped by the three moving resonances of a mouth.</summary>
/// <param name="Hertz">The speaking pitch.</param>
/// <param name="Smallness">How much higher the resonances lie than a man's: about 1.15 for a woman and 1.35 for a child.</param>
public sealed record Speaker(double Hertz, double Smallness)
{
    private const double Glide = 0.03;

    private static readonly double[] Buzz = [.. Enumerable.Range(1, 30).Select(n => Math.Pow(n, -1.25))];

    private static readonly Dictionary<char, Mouth> Mouths = new()
    {
        ['a'] = new(740, 1200, 2500, 0.11),
        ['e'] = new(520, 1800, 2500, 0.09),
        ['i'] = new(320, 2200, 2900, 0.09),
        ['o'] = new(500, 880, 2400, 0.11),
        ['u'] = new(350, 850, 2300, 0.09),
        ['y'] = new(270, 2150, 3000, 0.06, Voice: 0.6),
        ['w'] = new(300, 650, 2200, 0.06, Voice: 0.6),
        ['l'] = new(330, 1100, 2800, 0.065, Voice: 0.55),
        ['m'] = new(250, 1000, 2200, 0.07, Voice: 0.3),
        ['n'] = new(250, 1600, 2600, 0.065, Voice: 0.3),
        ['b'] = new(200, 800, 2200, 0.06, Voice: 0.04),
        ['d'] = new(200, 1700, 2600, 0.055, Voice: 0.04),
        ['g'] = new(220, 1500, 2100, 0.055, Voice: 0.04),
        ['h'] = new(600, 1500, 2500, 0.07, Voice: 0, Breath: 0.5),
        [' '] = new(450, 1400, 2500, 0.06, Voice: 0, Breath: 0),
    };

    /// <summary>Says words spelt by sound ("bai bai"), to a tune given as ratios of the speaking pitch spread over the phrase.</summary>
    public Wave Say(string sounds, params double[] tune)
    {
        var held = new List<(double At, Mouth Mouth)>();
        double seconds = 0;
        foreach (var mouth in sounds.Select(sound => Mouths[sound]))
        {
            held.Add((seconds + Glide * 0.75, mouth));
            held.Add((seconds + mouth.Seconds - Glide * 0.75, mouth));
            seconds += mouth.Seconds;
        }
        Contour Of(Func<Mouth, double> value) => Wave.Line([.. held.Select(key => (key.At, value(key.Mouth)))]);

        var melody = Wave.Line([.. tune.Select((ratio, i) => (seconds * i / (tune.Length - 1), ratio))]);
        var buzz = Wave.Tone(seconds, t => Hertz * melody(t) * (1 + 0.008 * Math.Sin(t * 37) + 0.004 * Math.Sin(t * 101)), Buzz);
        return (buzz.Times(Of(mouth => mouth.Voice)) + Wave.Noise(seconds, (int)Hertz).Times(Of(mouth => mouth.Breath)))
            .Resonate(Of(mouth => mouth.First * Smallness), 4)
            .Resonate(Of(mouth => mouth.Second * Smallness), 8)
            .Resonate(Of(mouth => mouth.Third * Smallness), 9)
            .Resonate(_ => 3500 * Smallness, 6)
            .HighPass(Hertz * 0.8).Fade(0.015, 0.07).Peak(1);
    }

    private sealed record Mouth(double First, double Second, double Third, double Seconds, double Voice = 1, double Breath = 0.04);
}
