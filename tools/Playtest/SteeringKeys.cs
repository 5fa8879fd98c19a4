namespace Windsock.Playtest;

/// <summary>
/// Works the arrow keys so that the two steering axes follow wanted values. The keys ramp the axes, so a value
/// between is held by letting go and pressing again, as a player taps.
/// </summary>
public sealed class SteeringKeys(Session session)
{
    /// <summary>How long a key takes to ramp its axis from rest to full, as the keyboard does.</summary>
    private const float RampSeconds = 0.4f;

    private readonly Dictionary<Key, bool> _held = [];

    /// <summary>Chooses the keys for the next frame: right and left for the first axis, up and down for the second.</summary>
    public void Steer(float horizontal, float vertical)
    {
        Work(Key.Right, Key.Left, Axes.Horizontal, horizontal);
        Work(Key.Up, Key.Down, Axes.Vertical, vertical);
    }

    public void LetGo() => Steer(0f, 0f);

    /// <summary>Lets go of every key at once, not waiting for the axes to come back.</summary>
    public void Release()
    {
        foreach (Key key in (Key[])[Key.Right, Key.Left, Key.Up, Key.Down])
            Hold(key, false);
    }

    private void Work(Key positive, Key negative, float now, float wanted)
    {
        float step = session.FrameSeconds / RampSeconds;
        int best = 0;
        foreach (int push in (int[])[0, 1, -1])
        {
            if (MathF.Abs(Maths.MoveTowards(now, push, step) - wanted) < MathF.Abs(Maths.MoveTowards(now, best, step) - wanted))
                best = push;
        }

        Hold(positive, best > 0);
        Hold(negative, best < 0);
    }

    private void Hold(Key key, bool down)
    {
        if (_held.TryGetValue(key, out bool was) && was == down)
            return;
        _held[key] = down;
        session.SetKey(key, down);
    }
}
