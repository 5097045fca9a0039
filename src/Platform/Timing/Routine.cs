/*
 * Runs an iterator piece by piece: Start plays it up to its first yield at once, and Resume later
 * advances the routines whose current wait names that moment and is over. Stop and StopAll only
 * set a flag, and Resume drops the flagged routines after its walk.
 */
namespace MorningRoute.Platform.Timing;

/// <summary>A method that waits between its steps. It ends when its component is destroyed or its object deactivated.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private int lastFrame;

    private Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps) { IsDone = !owner.Owner.IsActive || owner.IsDying };
        if (routine.IsDone)
            return routine;

        // Listed before its first piece runs, so that StopAll called from within that piece
        // reaches it.
        Running.Add(routine);
        routine.Advance(first: true);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            routine.IsDone |= routine.owner == owner;
    }

    internal static void Resume(Moment moment)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // A routine that has already moved in this frame is passed over at Update, which is
            // what makes NextFrame wait for another frame.
            if (!routine.IsDone && routine.steps.Current.Moment == moment && (moment != Moment.Update || routine.lastFrame != Clock.Frame))
                routine.Advance(first: false);
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Advance(bool first)
    {
        try
        {
            // Inside the try because a condition given to Until can throw, which ends this routine
            // alone.
            if (!first && !steps.Current.IsOver)
                return;

            lastFrame = Clock.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }
}
