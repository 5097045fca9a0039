namespace MorningRoute.Platform.Scenes;

public abstract partial class Component
{
    private bool hasRoutines;

    /// <summary>Runs the steps at once up to their first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Routine.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Calls one of its own methods after a while of game time, even if it is inactive by then.</summary>
    public void CallAfter(string method, float seconds) => CallEvery(method, seconds, 0);

    public void CallAfter(Action action, float seconds) => NamedCalls.Add(this, action.Method.Name, action, seconds, 0);

    public void CallEvery(string method, float firstAfter, float interval)
    {
        if (NamedMethods.Pick(GetType(), method, null) is not { } found)
            throw new MissingMethodException(GetType().Name, method);

        var isPlain = found is { IsStatic: false } && found.ReturnType == typeof(void) && found.GetParameters().Length == 0;
        NamedCalls.Add(
            this, method, isPlain ? found.CreateDelegate<Action>(this) : () => NamedMethods.Call(this, found, null), firstAfter, interval);
    }

    /// <summary>Cancels the waiting calls of one method, or without a name all.</summary>
    public void CancelCalls(string? method = null) => NamedCalls.Cancel(this, method);

    public bool IsCallWaiting(string? method = null) => NamedCalls.IsWaiting(this, method);
}
