using System.Runtime.CompilerServices;

namespace Windsock.Platform.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;

    private static Scheduler Scheduler => Runtime.Current.Stage.Scheduler;

    /// <summary>
    /// Runs the routine now, up to its first wait. It ends when the object is hidden or removed, but not when the component
    /// is disabled. On a hidden object it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsRemoved || !Owner.IsShown)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;
        foreach (Routine routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    /// <summary>
    /// Calls the action after the given game time, unless the component is removed first. The call is named after the method
    /// passed, so <c>CallLater(Hide, 2f)</c> is cancelled by <c>CancelCall(nameof(Hide))</c>.
    /// </summary>
    public void CallLater(Action action, float delay, [CallerArgumentExpression(nameof(action))] string name = "") =>
        Scheduler.Delay(this, name, action, delay, period: 0f);

    /// <summary>Like <see cref="CallLater"/>, and again every period until cancelled.</summary>
    public void CallRepeatedly(Action action, float delay, float period, [CallerArgumentExpression(nameof(action))] string name = "") =>
        Scheduler.Delay(this, name, action, delay, period);

    public void CancelCall(string name) => Scheduler.Cancel(this, name);

    public void CancelAllCalls() => Scheduler.Cancel(this, name: null);
}
