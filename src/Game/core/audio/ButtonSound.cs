namespace MorningRoute.Game;

/// <summary>Gives a button a source that holds its click, ready to be played.</summary>
public sealed class ButtonSound : Component
{
    public Sound? click;
    public SoundSource? source;

    protected override void Start()
    {
        source = Owner.Add<SoundSource>();
        source.Clip = click;
    }
}
