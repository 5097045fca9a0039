/*
 * Runs the life of an emitter's particles. Each frame LateUpdate moves them through Fly, drops the
 * dead and then adds new ones from Born. Measure and Submit only read the same list, for its
 * bounds and to draw a quad for each particle. Play and Stop touch just the emission state, so
 * particles already flying finish their lives; Disabled clears them at once.
 */
using System.Runtime.InteropServices;

namespace MorningRoute.Platform.Rendering;

public sealed partial class ParticleEmitter
{
    private const int MostParticles = 4000;

    private readonly List<Particle> particles = [];

    // Its own dice: how much smoke there was must not change what the game rolls next.
    private uint dice = 0x9E3779B9;
    /// <summary>
    /// Seconds since Play, or null while nothing is being given off.
    /// </summary>
    private float? played;
    private float owed;

    /// <summary>True until it has stopped giving off particles and the last has gone.</summary>
    public bool IsPlaying => played is not null || particles.Count > 0;

    public int Count => particles.Count;

    public void Play() => (played, owed) = (0, Burst);

    /// <summary>Those in the air live on.</summary>
    public void Stop() => played = null;

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Stop();
        particles.Clear();
    }

    protected override void LateUpdate()
    {
        var step = OnRealTime ? Clock.RealDelta : Clock.Delta;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (Fly(ref CollectionsMarshal.AsSpan(particles)[i], step))
                continue;
            // The last particle fills the gap. As the loop runs from the end, that one has already
            // flown this frame, so none moves twice.
            particles[i] = particles[^1];
            particles.RemoveAt(particles.Count - 1);
        }
        if (played is null)
            return;
        // The fraction left in owed carries over: at a rate of 30 and steps of 1/60 s, one is born
        // every second frame. Births that are refused still use it up, so no backlog bursts out
        // later.
        for (owed += Rate * step; owed >= 1; owed--)
        {
            if (Emitting && particles.Count < MostParticles)
                particles.Add(Born());
        }
        played += step;
        // With no duration and no rate only the burst is wanted, so this ends on the first frame.
        if (played >= Duration && (Duration > 0 || Rate <= 0))
            Stop();
    }

    private protected override Bounds Measure()
    {
        Vector3 min = Place.Translation, max = min;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
        return Bounds.Around((min + max) / 2, max - min + new Vector3(Size.Y * Math.Max(Growth, 1) + Speed.Y * Streak));
    }

    private protected override void Submit(DrawList list, in Viewpoint view, float distance)
    {
        if (view.IsSun)
            return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var sight = particle.Position - view.Eye;
            if (sight.LengthSquared() < Clearance * Clearance || Vector3.Dot(sight, Vector3.Cross(view.Right, view.Up)) < 0)
                continue;
            var spent = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Growth, spent);
            var (across, up) = Sides(particle, view, sight, size);
            var colour = particle.Colour * Tint.ToVector();
            // With Fade 0.5, a particle three quarters through its life has half its alpha. The
            // floor avoids dividing by zero.
            colour.W *= Math.Min((1 - spent) / Math.Max(Fade, 1e-3f), 1);
            list.Add(Primitives.Quad, Materials, Billboard.Place(particle.Position, across, up), colour, distance);
        }
    }

    private (Vector3 Across, Vector3 Up) Sides(in Particle particle, in Viewpoint view, Vector3 sight, float size)
    {
        if (Streak > 0)
        {
            var side = Vector3.Cross(particle.Velocity, sight);
            // The side is square to both flight and sight, so the streak faces the camera. The
            // small term avoids dividing by zero when it flies straight along the sight.
            return (side * (size / (side.Length() + 1e-6f)), particle.Velocity * Streak);
        }
        var turn = particle.Turn * MathF.Tau * (1 + Tumble * particle.Age);
        var (sin, cos) = MathF.SinCos(turn);
        // The cosine shrinks the height through zero and back, which looks like flipping; 1.7
        // keeps that out of step with the spin.
        return ((view.Right * cos + view.Up * sin) * size,
            (view.Up * cos - view.Right * sin) * (Tumble > 0 ? size * MathF.Cos(turn * 1.7f) : size));
    }

    private bool Fly(ref Particle particle, float step)
    {
        // Dividing for drag cannot reverse the flight, however long the step: Drag 10 over 0.2 s
        // leaves a third of the speed.
        particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * step)) / (1 + Drag * step);
        particle.Position += particle.Velocity * step;
        return (particle.Age += step) < particle.Life;
    }

    private Particle Born()
    {
        // Even in the cosine is even over the cap of the sphere.
        var (cos, around) = (float.Lerp(1, MathF.Cos(float.DegreesToRadians(Spread)), Roll()), Roll() * MathF.Tau);
        // A unit vector about +z, which Born then turns towards Direction.
        var stray = new Vector3(new Vector2(MathF.Cos(around), MathF.Sin(around)) * MathF.Sqrt(1 - cos * cos), cos);
        return new Particle
        {
            Position = Vector3.Transform((new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f)) * Box, Transform.LocalToWorld),
            Velocity = Vector3.Transform(stray, Transform.Rotation * Rotations.Look(Direction)) * Between(Speed),
            Colour = Colours.Length > 0 ? Colours[(int)(Roll() * Colours.Length)].ToVector() : Vector4.One,
            Life = Math.Max(Between(Life), 1e-3f),
            Size = Between(Size),
            Turn = Roll() * 2 - 1,
        };
    }

    private float Between(Vector2 range) => float.Lerp(range.X, range.Y, Roll());

    private float Roll()
    {
        dice ^= dice << 13;
        dice ^= dice >> 17;
        dice ^= dice << 5;
        // The 24 bits kept fit a float exactly, so the result stays below 1 and Born's index into
        // Colours stays in range.
        return (dice >> 8) / (float)(1 << 24);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public Vector4 Colour;
        public float Age, Life, Size, Turn;
    }
}
