/*
 * Runs a sequence of waits on a stack of enumerators, so that a wait with steps of its own
 * finishes them before its caller goes on. Begin runs up to the first unmet wait; after that, Poll
 * resumes the routine when its wait is due. An exception from a step or a condition is logged and
 * stops the routine.
 */
namespace Windsock.Platform.Scenes;

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _calls = new();
    private Wait _wait;
    private double _due;
    private long _waitingSinceFrame;

    internal Routine(IEnumerable<Wait> steps) => _calls.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    private static FrameClock Clock => Runtime.Current.Clock;

    public void Stop() => IsRunning = false;

    /// <summary>Goes on if the wait is over. The moment is the kind of wait that ends at this point of the frame.</summary>
    internal void Poll(WaitKind moment)
    {
        try
        {
            if (IsRunning && IsDue(moment))
                Resume();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    internal void Begin()
    {
        // A fixed-step wait is due at any fixed-step poll, so the poll below starts the steps at
        // once.
        _wait = Wait.FixedStep;
        Poll(WaitKind.FixedStep);
    }

    /// <summary>
    /// Timed and conditional waits end only at a NextFrame poll, and not in the frame they began,
    /// so even a zero duration lasts until a later frame.
    /// </summary>
    private bool IsDue(WaitKind moment) => _wait.Kind switch
    {
        WaitKind.EndOfFrame or WaitKind.FixedStep => _wait.Kind == moment,
        _ when moment != WaitKind.NextFrame || _waitingSinceFrame == Clock.FrameCount => false,
        WaitKind.GameTime => Clock.Time >= _due,
        WaitKind.RealTime => Clock.RealTime >= _due,
        WaitKind.Condition => _wait.Condition!(),
        _ => true,
    };

    private void Resume()
    {
        while (IsRunning && _calls.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
            {
                _calls.Pop().Dispose();
                continue;
            }

            _wait = steps.Current;
            // A condition that is already met is no wait: the loop takes the next step within the
            // same call.
            if (_wait.Steps is not null)
            {
                _calls.Push(_wait.Steps.GetEnumerator());
            }
            else if (_wait.Condition is null || !_wait.Condition())
            {
                _waitingSinceFrame = Clock.FrameCount;
                _due = (_wait.Kind == WaitKind.RealTime ? Clock.RealTime : Clock.Time) + _wait.Duration;
                return;
            }
        }

        Stop();
    }
}
