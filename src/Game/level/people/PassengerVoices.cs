namespace MorningRoute.Game;

/// <summary>Lets a passenger's first steps to or from the bus set off the voices of the stop.</summary>
public sealed class PassengerVoices : Component
{
    private bool spoken;

    // Sent by the walking animation.
    private void Stepped()
    {
        if (spoken || Get<DancePeople>() is not { walkToTarget: true } person)
            return;
        spoken = true;
        var crowd = SoundsStmosphere.Instance.OrNull();
        if (person.isGetOn)
            crowd?.PlayRandomGetOnSounds();
        else if (crowd is { hasPlayGetOffSound: false })
            crowd.PlayRandomGetOffSounds();
        else
            person.PlayByeAudio();
    }
}
