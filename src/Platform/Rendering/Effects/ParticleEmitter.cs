namespace MorningRoute.Platform.Rendering;

/// <summary>
/// Throws out small pictures that fly, fall, grow and fade: sparks, smoke, rain, confetti. They move in the world, whatever the emitter
/// does later. A pair of numbers is the least and the most of a random value.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>Whether it gives off particles while it plays. Those in the air live on.</summary>
    [Authored]
    public bool Emitting { get; set; } = true;

    [Authored]
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>How long it gives off particles after <see cref="Play"/>; 0 is for ever if it has a rate.</summary>
    [Authored]
    public float Duration { get; set; }

    /// <summary>Particles a second.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>Particles all at once, at the start.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>The size of the box round the emitter in which particles are born.</summary>
    [Authored]
    public Vector3 Box { get; set; }

    [Authored]
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far they stray from the direction, in degrees.</summary>
    [Authored]
    public float Spread { get; set; }

    [Authored]
    public Vector2 Speed { get; set; } = Vector2.One;

    [Authored]
    public Vector2 Life { get; set; } = Vector2.One;

    [Authored]
    public Vector2 Size { get; set; } = new(0.2f);

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    [Authored]
    public float Growth { get; set; } = 1;

    /// <summary>In metres a second squared, downwards.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>The rate at which the air takes their speed, per second.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>Draws each as a streak, as long as its path in this many seconds.</summary>
    [Authored]
    public float Streak { get; set; }

    /// <summary>Turns and flips each, at up to this many turns a second.</summary>
    [Authored]
    public float Tumble { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    [Authored]
    public Colour[] Colours { get; set; } = [];

    /// <summary>The last share of its life, in which a particle fades out.</summary>
    [Authored]
    public float Fade { get; set; } = 0.5f;

    /// <summary>Particles nearer to the camera than this are not drawn, which keeps rain out of the cab.</summary>
    [Authored]
    public float Clearance { get; set; }

    /// <summary>Keeps it going while the game is frozen.</summary>
    [Authored]
    public bool OnRealTime { get; set; }
}
