using MorningRoute.Workshop.Promotion;
using TovrinSystem;

namespace MorningRoute.Tests.Game;

/// <summary>A test whose game has the development server to talk to.</summary>
public abstract class PromotionTest : GameTest
{
    protected PromotionTest() => Play("promotion server");

    protected static TovrinSystemManagers Manager => TovrinSystemManagers.Instance;

    protected PromotionServer Server => PromotionCommands.ServerOf(Run);

    /// <summary>Starts the service and lets its first requests and downloads finish.</summary>
    protected void StartService()
    {
        _ = Manager;
        Game.Run(0.5f);
    }

    protected List<Visit> Visits(string path) => [.. Server.Visits.Where(visit => visit.Path.StartsWith(path, StringComparison.Ordinal))];

    protected int TimesLogged(string text) => Game.Logged.Count(line => line.Contains(text, StringComparison.Ordinal));
}
