namespace MorningRoute.Platform.Adverts;

/// <summary>An event with its details.</summary>
/// <param name="Number">A failure's code, or a reward's amount.</param>
/// <param name="Text">A failure's description, or a reward's name.</param>
/// <param name="IsAvailable">For a change of availability.</param>
public readonly record struct AdvertReport(AdvertEvent Event, int Number = 0, string Text = "", bool IsAvailable = false);

/// <summary>Why a load or a show failed; the number is the code in its report.</summary>
public enum AdvertFailure
{
    NoFill = 1,
    NotReady,
    Capped,
}
