namespace MorningRoute.Platform.Vehicles;

public sealed partial class CarPhysicsController
{
    /// <summary>Told of every source that <see cref="CreateVehicleSoundSource"/> makes, so that the sound switches reach it.</summary>
    public static Action<SoundSource>? SoundSourceCreated { get; set; }

    /// <summary>Makes a sound source, placed in space, on a new child of an object.</summary>
    public static SoundSource CreateVehicleSoundSource(
        SceneObject owner, string name, float minDistance, float maxDistance, float volume, Sound? clip,
        bool loop, bool playNow, bool destroyWhenFinished)
    {
        var holder = owner.AddChild(name);
        var source = holder.Add<SoundSource>();
        (source.Spatial, source.MinDistance, source.MaxDistance) = (true, minDistance, maxDistance);
        (source.Volume, source.Clip, source.Loop, source.PlayOnWake) = (volume, clip, loop, loop && playNow);
        SoundSourceCreated?.Invoke(source);
        if (playNow)
            source.Play();
        if (destroyWhenFinished)
            holder.Destroy(clip?.Length ?? 0);
        return source;
    }
}
