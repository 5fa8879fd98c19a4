using Windsock.Content.Island;

namespace Windsock.Playtest.Monkey;

/// <summary>
/// Fails a round of random play on what a player must never meet: a number that is not a number, a body under the ground,
/// progress that goes down, or a screen with nothing to press for a minute. Faults in components fail the frame itself.
/// </summary>
public sealed class Watchdog(Session session)
{
    /// <summary>How long the screen may offer no control at all, as while loading or under a wait overlay.</summary>
    private const float MostSecondsWithoutControls = 60f;

    /// <summary>A body may sink this far into the ground before it counts as fallen through.</summary>
    private const float Sinking = 3f;

    private const int Stride = 10;

    private (int Missions, int Stars, int WorldStars) _progress;
    private float _lastControl;
    private long _checks;

    /// <summary>Throws a <see cref="PlaytestException"/> that says what went wrong, and where.</summary>
    public void Check(float played)
    {
        if (_checks++ % Stride != 0)
            return;

        CheckBodies();
        CheckProgress();
        if (session.Controls.Count > 0)
            _lastControl = played;
        else if (played - _lastControl > MostSecondsWithoutControls)
            throw new PlaytestException($"Nothing could be pressed for a minute. The screen reads: {string.Join(" | ", session.VisibleTexts)}");
    }

    private static void CheckBodies()
    {
        bool isOnIsland = Config.MyAirplaneMaps.IfPresent() is not null;
        foreach (Body body in Scene.FindAll<Body>())
        {
            Vector3 position = body.WorldCenterOfMass, velocity = body.Velocity;
            if (!float.IsFinite(position.X + position.Y + position.Z + velocity.X + velocity.Y + velocity.Z))
                throw new PlaytestException($"'{body.Owner.Name}' is at {position} moving at {velocity}.");
            float ground = IslandGround.HeightAt(position.XZ);
            if (isOnIsland && !body.IsKinematic && position.Y < ground - Sinking)
                throw new PlaytestException($"'{body.Owner.Name}' fell through the ground at {position:F1}, {ground - position.Y:F1} m under it.");
        }
    }

    private void CheckProgress()
    {
        var now = (
            Enumerable.Range(1, Config.NbMission).Sum(Config.BestStars),
            Config.STARS,
            StarsMain.Instance.IfPresent()?.allStars.Count(star => !star.Available) ?? _progress.WorldStars);
        if (now.Item1 < _progress.Missions || now.Item2 < _progress.Stars || now.Item3 < _progress.WorldStars)
            throw new PlaytestException($"Progress went down from {_progress} to {now}.");
        _progress = now;
    }
}
