/*
 * Runs the kill and soak tools with fixed seeds, so a failure can be repeated.
 */
using MorningRoute.Workshop.Kills;
using MorningRoute.Workshop.Soak;

namespace MorningRoute.Tests.Workshop;

public sealed class SturdinessTests
{
    [Fact]
    public void AKilledGameLeavesASaveWhoseCoinsAndPurchasesAgree()
    {
        using var report = new StringWriter();
        // The report becomes the failure message.
        Assert.True(KillRun.Run(kills: 3, seed: 1, report) == 0, $"{report}");
    }

    [Fact]
    public void ASoakPlaysTheSameWayEveryTime()
    {
        static string Trace()
        {
            using var trace = new StringWriter();
            // The trace is read before the soak is disposed, so output from disposal isn't
            // compared.
            using var soak = new SoakRun(seed: 7, trace) { IsTraced = true };
            soak.Play(events: 400);
            return $"{trace}";
        }

        Assert.Equal(Trace(), Trace());
    }
}
