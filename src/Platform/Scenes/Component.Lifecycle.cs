/*
 * Moves a component through its life by comparing its switches with its flags. Refresh does the
 * comparing, and may be called at any time because it does nothing when both agree. Callbacks go
 * through Run, and Release ends the life by way of Refresh.
 */
namespace MorningRoute.Platform.Scenes;

public abstract partial class Component
{
    internal ComponentKind Traits => field ??= ComponentKind.Of(GetType());

    /// <summary>Its place among all that have woken, which keeps the order of callbacks stable.</summary>
    internal long Serial { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs whichever of wake, enable and disable brings it in line with its switches.</summary>
    internal void Refresh()
    {
        if (GameHost.Options.IsEditing && !Traits.RunsWhileEditing)
            return;
        // Marked awake before Wake runs, so a Refresh from inside Wake cannot wake it twice.
        if (Owner.IsActive && !IsAwake && !IsDying)
        {
            (IsAwake, Serial) = (true, Lifecycle.NextSerial());
            Run(Callback.Wake);
        }
        // Switching off the component alone leaves its routines running.
        if (!Owner.IsActive && IsAwake)
            StopRoutines();

        // Worked out after Wake, which may have changed IsEnabled.
        var running = Owner.IsActive && IsEnabled && !IsDying;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Lifecycle.Enlist(this);
        Run(running ? Callback.Enabled : Callback.Disabled);
    }

    /// <summary>
    /// An exception is logged and goes no further, so the other components still get their turn.
    /// The flags stay set: a Wake that throws is not tried again.
    /// </summary>
    internal void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: Wake(); break;
                case Callback.Enabled: Enabled(); break;
                case Callback.Start: Start(); break;
                case Callback.PhysicsStep: PhysicsStep(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disabled: Disabled(); break;
                case Callback.Destroyed: Destroyed(); break;
                case Callback.Paused or Callback.Resumed: ApplicationPaused(callback == Callback.Paused); break;
                case Callback.Focused or Callback.Unfocused: ApplicationFocused(callback == Callback.Focused); break;
                case Callback.Quit: ApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected override void Release()
    {
        // Owner is dropped last because Refresh reads it, and Disabled, if due, comes before
        // Destroyed.
        Refresh();
        if (IsAwake)
            Run(Callback.Destroyed);
        StopRoutines();
        Owner.Drop(this);
    }
}
