using System.Text.Json.Nodes;

namespace MorningRoute.Workshop.Bench;

/// <summary>The figures of a run. Those that are the same on every machine have limits; times are only reported.</summary>
internal sealed class Report
{
    private readonly JsonObject figures = [];
    private readonly JsonArray missed = [];

    public Report() => figures["missed"] = missed;

    public bool Holds => missed.Count == 0;

    public void Add(string name, string text) => figures[name] = text;

    public void Add(string name, double value, double limit = double.MaxValue)
    {
        figures[name] = Math.Round(value, 1);
        Judge(name, value, limit);
    }

    /// <param name="limit">For the 99th percentile: a cut to another camera redraws all shadows at once.</param>
    public void Add(string name, IEnumerable<double> values, double limit = double.MaxValue)
    {
        var sorted = values.Order().ToList();
        double Percentile(int percent) => Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);
        figures[name] = new JsonObject { ["median"] = Percentile(50), ["p99"] = Percentile(99), ["most"] = Percentile(100) };
        Judge(name, Percentile(99), limit);
    }

    public override string ToString() => figures.ToJsonString();

    private void Judge(string name, double value, double limit)
    {
        if (value > limit)
            missed.Add(name);
    }
}
