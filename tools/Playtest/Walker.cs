namespace Windsock.Playtest;

/// <summary>The robot on foot. It uses the arrow keys and the screen's buttons only.</summary>
public sealed class Walker(Session session)
{
    private readonly SteeringKeys _keys = new(session);

    /// <summary>The pilot turns by this share of the stick's angle.</summary>
    private const float TurnShare = 0.8f;

    private static Character Pilot => Config.MyCharacter.IfPresent() ?? throw new PlaytestException("The pilot is dead.");

    /// <summary>Runs straight to a point, and stops there.</summary>
    public void WalkTo(Vector3 point, float within = 0.7f, float seconds = 60f) =>
        WalkTowards(point, () => (point - Pilot.Owner.Position).Flat.Length() <= within, seconds);

    public void WalkTowards(Vector3 point, Func<bool> until, float seconds = 60f)
    {
        for (float spent = 0f; !until(); spent += session.FrameSeconds)
        {
            if (spent > seconds)
                throw new PlaytestException($"On the way to {point}, the pilot got no further than {Pilot.Owner.Position}.");

            Vector3 way = (point - Pilot.Owner.Position).Flat;
            float aside = Maths.AngleDifference(Config.MyCamera!.Owner.Forward.Bearing, way.Bearing) / TurnShare;
            Push(Vector3.FromBearing(Math.Clamp(aside, -160f, 160f)).XZ * Math.Clamp(way.Length() / 3f, 0.5f, 1f));
            session.Frame();
        }

        Stop();
    }

    /// <summary>Takes the vehicle within reach for a free ride, and waits until it is under control.</summary>
    public void GetIn()
    {
        var screens = new ScreenWork(session);
        screens.Click("Free ride");
        screens.Go();
        session.RunUntil(() => Pilot.interaction.state == CharacterInteraction.State.ContinuouslyInteract, 20f);
    }

    /// <summary>Leaves a vehicle that has stopped, and waits until the pilot stands beside it.</summary>
    public void GetOut()
    {
        new ScreenWork(session).Click("Get out");
        session.RunUntil(() => Pilot.canControl, 5f);
    }

    /// <summary>Lets go of the keys and waits until the axes are back at rest.</summary>
    public void Stop()
    {
        _keys.Release();
        session.RunUntil(() => Axes.Horizontal == 0f && Axes.Vertical == 0f, 1f);
    }

    private void Push(Vector2 stick) => _keys.Steer(stick.X, stick.Y);
}
