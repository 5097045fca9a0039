namespace MorningRoute.Game;

/// <summary>A component of which a scene has at most one. It is found, never created, and dies with its scene.</summary>
public abstract class wSingleton<T> : Component where T : wSingleton<T>
{
    private static T? m_instance;

    public static T? Instance => Service.Find(ref m_instance);

    protected sealed override void Wake() => ClaimInstance();

    protected virtual void ClaimInstance() => Service.Claim(ref m_instance, (T)this, persistent: false);
}
