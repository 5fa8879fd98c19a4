namespace Windsock.Playtest.Flying;

/// <summary>The robot in the cockpit. It reads the aircraft's state, and flies with the pad's stick and the keyboard alone.</summary>
public sealed partial class Pilot(Session session)
{
    private const float GlideSlope = 0.075f;
    private const float FinalLength = 900f;
    private const float EscortGap = 130f;

    /// <summary>How far ahead of the leader the robot aims, to follow its path and not cut inside its turns.</summary>
    private const float LeadAhead = 120f;

    private static AircraftPhysics Aircraft => Config.MyAircraft!;
    private static Vector3 Position => Aircraft.Owner.Position;
    private static bool IsFlying => Aircraft.Status == AircraftPhysics.StatusEnum.Fly;

    /// <summary>Doors, seat belt, lights, radio, and the engine.</summary>
    public void Prepare()
    {
        foreach (Key key in (Key[])[Key.Digit1, Key.Digit2, Key.Digit4, Key.Digit5, Key.Digit3])
            session.Press(key);
        session.RunUntil(() => EngineStartBehaviour.Instance!.EngineStarterButton.Enabled, 15f);
        session.Press(Key.E, 2.4f);
        session.RunUntil(() => Aircraft.MyEngine.EngineOn, 1f);
    }

    /// <summary>Rolls to the entry of the runway, along it, and climbs away to that height over it.</summary>
    public void TakeOff(Vector3 entry, float heading, float climb = 16f)
    {
        While(() => DistanceTo(entry) > 30f, "taxiing", () => Drive(entry, Aircraft.vitesseSpeed < 14f ? 0.5f : 0.05f, pull: 0f));
        Vector3 along = Vector3.FromBearing(heading);
        While(() => !IsFlying, "the take-off run", () =>
        {
            Vector3 aim = Ahead(entry, along, 40f + 2f * Aircraft.vitesseSpeed);
            Drive(aim, MathF.Abs(TurnTo(aim)) < 12f ? 1f : 0.3f, pull: 0.6f);
        });

        ClimbTo(entry.Y + climb);
        SetGear(down: false);

        // The checklist asks for the tower's word again once the aircraft has left the ground.
        session.Press(Key.Digit3);
        if (!Config.MyControl!.myRadio.onOff)
            session.Press(Key.Digit3);
    }

    /// <summary>Flies at a place until it is passed, or until there is no more reason to.</summary>
    public void FlyTo(Vector3 place, Func<bool>? isWanted = null) => While(
        () => isWanted?.Invoke() ?? DistanceTo(place) > 2f * Aircraft.vitesseSpeed + 60f,
        $"the way to {place}",
        () => Fly(ClearOfGround(place), MathF.Abs(TurnTo(place)) > 25f ? 0.4f : 0.9f, mayTurn: CanTurnInto(place)));

    /// <summary>
    /// Flies through a place along a line. Off the line, it first comes onto it from well before the place, unless the
    /// line starts from where it has just been.
    /// </summary>
    public void FlyThrough(Vector3 place, Vector3 along, Func<bool> isWanted, bool isOnTheWay = false)
    {
        const float LeadIn = 700f;
        Vector3 start = place - along * LeadIn;
        if (!isOnTheWay && MathF.Abs(Maths.AngleDifference((place - Position).Bearing, along.Bearing)) > 25f)
            FlyTo(start, () => isWanted() && DistanceTo(start) > 2f * Aircraft.vitesseSpeed + 60f);
        While(isWanted, $"the line through {place}", () =>
        {
            Vector3 aim = Ahead(place, along, 2f * Aircraft.vitesseSpeed) with { Y = place.Y };
            Fly(ClearOfGround(aim), MathF.Abs(TurnTo(aim)) > 25f ? 0.4f : 0.7f);
        });
    }

    /// <summary>Flies at a place at about that height over the ground and whatever stands on it.</summary>
    public void FlyLow(Vector3 place, float height, Func<bool> isWanted) => While(isWanted, $"the low way to {place}", () =>
    {
        Vector3 toPlace = (place - Position).Flat;
        float reach = MathF.Min(toPlace.Length(), 3f * Aircraft.vitesseSpeed);
        float ground = 0f;
        for (float ahead = 0f; ahead <= 3f * Aircraft.vitesseSpeed; ahead += 30f)
            ground = MathF.Max(ground, TopAt(Position + Aircraft.Owner.Forward.Flat.Normalized * ahead));
        Vector3 aim = (Position + toPlace.Normalized * MathF.Max(reach, 60f)) with { Y = ground + height };
        Fly(aim, MathF.Abs(TurnTo(place)) > 25f ? 0.4f : 0.55f, mayTurn: CanTurnInto(place));
    });

    /// <summary>Keeps station behind a leader for as long as it is wanted.</summary>
    public void Follow(SceneObject leader, Func<bool> isWanted) => While(isWanted, "the escort", () =>
        Fly(leader.Position + leader.Forward.Flat * LeadAhead + Vector3.Up * 5f, 0.72f + (DistanceTo(leader.Position) - EscortGap) / 200f));

    /// <summary>Climbs straight ahead to that height above the sea.</summary>
    public void ClimbTo(float height) => While(() => Position.Y < height, "the climb", () =>
        Fly(Position + Aircraft.Owner.Forward.Flat * 200f + Vector3.Up * 60f, 0.6f));

    /// <summary>Lines up, touches down at about the given point, and brakes to a stop.</summary>
    public void Land(Vector3 touchdown, float heading)
    {
        Vector3 along = Vector3.FromBearing(heading);
        float Before() => Vector3.Dot(touchdown - Position, along);
        if (Before() < FinalLength || MathF.Abs(Maths.AngleDifference((touchdown - Position).Bearing, heading)) > 20f)
            FlyTo(touchdown + (Vector3.Up * GlideSlope - along) * (FinalLength + 5f * Aircraft.vitesseSpeed));

        SetGear(down: true);
        While(() => IsFlying, "the approach", () =>
        {
            float lead = 4f * Aircraft.vitesseSpeed;
            float height = MathF.Max((Before() - lead) * GlideSlope, -0.03f * lead);
            Fly(Ahead(touchdown, along, lead) with { Y = touchdown.Y + height }, Before() > FinalLength ? 0.7f : 0.2f);
        });

        session.SetKey(Key.Space, true);
        While(() => Aircraft.vitesseSpeed > 1f, "braking", () => Drive(Ahead(touchdown, along, 120f), 0f, pull: 0f));
        session.SetKey(Key.Space, false);
        LetGo();
    }

    private static float DistanceTo(Vector3 place) => (place - Position).Flat.Length();

    private static float TurnTo(Vector3 place) => Maths.AngleDifference(Aircraft.Owner.Forward.Bearing, (place - Position).Bearing);

    /// <summary>The point of a line that lies the given distance ahead of the aircraft.</summary>
    private static Vector3 Ahead(Vector3 onLine, Vector3 along, float lead) => onLine + along * (Vector3.Dot(Position - onLine, along) + lead);

    /// <summary>False for a place inside the turning circle, which the aircraft would only orbit.</summary>
    private static bool CanTurnInto(Vector3 place) => MathF.Abs(TurnTo(place)) < 50f || DistanceTo(place) > 8f * Aircraft.vitesseSpeed;

    /// <summary>The place, or a higher one while there is rising ground on the way to it.</summary>
    private static Vector3 ClearOfGround(Vector3 place)
    {
        const float Clearance = 20f;
        float distance = DistanceTo(place);
        for (float ahead = 60f; ahead < MathF.Min(distance - 40f, 9f * Aircraft.vitesseSpeed); ahead += 60f)
        {
            Vector3 probe = Position + Aircraft.Owner.Forward.Flat.Normalized * ahead;
            float rise = TopAt(probe) + Clearance - Position.Y;
            place.Y = MathF.Max(place.Y, Position.Y + rise * distance / ahead);
        }

        return place;
    }

    /// <summary>The height of the ground there, or of whatever stands on it.</summary>
    private static float TopAt(Vector3 place) =>
        Casts.Ray(place with { Y = 1000f }, Vector3.Down, out RayHit hit, 1000f, ~Layers.Mask(Layers.PlayerVehicle)) ? hit.Point.Y : 0f;

    /// <summary>Acts frame by frame. It fails on a loss or after three minutes, and gives way to a win.</summary>
    private void While(Func<bool> condition, string what, Action act) => session.RunUntil(() =>
    {
        if (Config.Step == StepEnum.Lost)
            throw new PlaytestException($"\"{Config.MyAirplaneMaps!.LostExplication}\" at {Position:F0} during {what}");
        if (Config.Step == StepEnum.Win || !condition())
            return true;
        act();
        return false;
    }, 180f, what);
}
