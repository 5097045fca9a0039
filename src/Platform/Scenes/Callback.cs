namespace MorningRoute.Platform.Scenes;

/// <summary>The moments at which the platform calls a component.</summary>
internal enum Callback
{
    Wake, Enabled, Start, PhysicsStep, Update, LateUpdate, Disabled, Destroyed, Paused, Resumed, Focused, Unfocused, Quit,
}
