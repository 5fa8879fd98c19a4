/*
 * Polls routines at the fixed step, the frame and the end of the frame; RunFrame also fires the
 * delayed calls that are due. Each pass fixes its count beforehand, so whatever a callback adds
 * waits for a later pass. Finished entries stay listed until RunFrame drops them after its loops,
 * which keeps indices valid.
 */
namespace Windsock.Platform.Scenes;

/// <summary>Runs the timed routines and delayed calls of a stage, each kind in the order of starting.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    private static double Now => Runtime.Current.Clock.Time;

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Begin();
    }

    public void Delay(SceneElement owner, string name, Action action, float delay, float period) =>
        _calls.Add(new DelayedCall(owner, name, action, period) { Due = Now + delay });

    /// <summary>Cancels the owner's calls of that name, or with null all of them.</summary>
    public void Cancel(SceneElement owner, string? name)
    {
        // Only marks the calls, so this may run from inside a call; a marked one later in the same
        // pass is skipped.
        foreach (DelayedCall call in _calls)
            call.IsOver |= call.Owner == owner && (name is null || call.Name == name);
    }

    public void RunFixedStep() => PollRoutines(WaitKind.FixedStep);

    public void RunEndOfFrame() => PollRoutines(WaitKind.EndOfFrame);

    public void RunFrame()
    {
        PollRoutines(WaitKind.NextFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);

        for (int i = 0, count = _calls.Count; i < count; i++)
            _calls[i].RunIfDue();
        _calls.RemoveAll(static call => call.IsOver);
    }

    private void PollRoutines(WaitKind moment)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Poll(moment);
    }

    private sealed record DelayedCall(SceneElement Owner, string Name, Action Action, float Period)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public void RunIfDue()
        {
            IsOver |= Owner.IsRemoved;
            if (IsOver || Now < Due)
                return;

            // Settled before the action, so a repeating call that cancels itself stays cancelled.
            IsOver = Period <= 0f;
            // Counts from the due time, so lateness does not add up: due 1.0, period 0.5, run at
            // 1.2, next due 1.5.
            Due += Period;
            try
            {
                Action();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }
}
