namespace MorningRoute.Platform.Scenes;

// These reach the components on a collider's own object and on its body's, whether they are switched on or not.
public abstract partial class Component
{
    internal void RaiseZoneEntered(Collider other) => ZoneEntered(other);

    internal void RaiseZoneLeft(Collider other) => ZoneLeft(other);

    internal void RaiseContact(Impact impact) => Contact(impact);

    /// <summary>Something has entered its zone, or it has entered another's.</summary>
    protected virtual void ZoneEntered(Collider other) { }

    /// <summary>Not sent when either of the two is switched off or destroyed.</summary>
    protected virtual void ZoneLeft(Collider other) { }

    /// <summary>Once, at the first touch.</summary>
    protected virtual void Contact(Impact impact) { }
}
