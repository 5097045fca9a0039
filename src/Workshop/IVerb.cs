using System.CommandLine;

namespace MorningRoute.Workshop;

/// <summary>One verb of the workshop's command line. It exits with 0 only if what it checks holds.</summary>
public interface IVerb
{
    Command Describe();
}
