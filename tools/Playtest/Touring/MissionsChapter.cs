/*
 * Flies missions with the robot and photographs each when a condition on its progress is met.
 * Moments lists the missions with their conditions and delays; Take starts each wanted one at its
 * marker and installs a hook that runs after each frame. MissionFlight.Play does the flying, while
 * the hook reads the shared Config state, waits for the moment and shoots from inside the flight.
 * A flight that ends without its picture fails the chapter.
 */
using Windsock.Content.Island;
using Windsock.Content.Missions;
using Windsock.Playtest.Flying;

namespace Windsock.Playtest.Touring;

/// <summary>A telling moment of each kind of mission, caught while the robot flies it.</summary>
public sealed class MissionsChapter : ITourChapter
{
    /// <summary>
    /// Needs an aircraft to exist. IsFlying below accepts null, because the hook reads it before it
    /// knows that a mission is under way.
    /// </summary>
    private static AircraftPhysics Aircraft => Config.MyAircraft!;
    private static bool IsFlying => Config.MyAircraft?.Status == AircraftPhysics.StatusEnum.Fly;

    public string Name => "missions";

    public void Take(Tour tour)
    {
        foreach ((int id, string name, Func<MissionScript, float, bool> begins, float delay) in Moments())
        {
            string picture = $"{id:D2}-{name}";
            // Asked before the session starts, so an unwanted mission is not flown.
            if (!tour.Wants(picture))
                continue;

            // Ids count from 1 and the table from 0: mission 3 is All[2].
            Mission mission = MissionTable.All[id - 1];
            using Session session = MissionFlight.StartAtMarker(mission);
            bool isTaken = false;
            float flown = 0f;
            float? since = null;
            session.AfterFrame = () =>
            {
                // Counts only time in the Fly state, so waiting and taxiing do not bring a moment
                // closer.
                flown += IsFlying ? session.FrameSeconds : 0f;
                if (isTaken || Config.Step != StepEnum.Play
                    || Config.MyAirplaneMaps?.CurrentMissionPrefab?.Find<MissionScript>() is not { } script)
                    return;
                // The first frame that meets the condition is kept, even if the condition fails
                // later. With a delay of 8 s, a moment that begins at 60 s is shot on the first
                // frame at or after 68 s.
                since ??= begins(script, flown) ? Clock.Time : null;
                if (since is { } start && Clock.Time >= start + delay)
                {
                    // Set before the shot, so that a frame run by Shoot cannot take the picture a
                    // second time through this hook.
                    isTaken = true;
                    tour.Shoot(session, picture);
                }
            };
            new MissionFlight(session, mission).Play();
            // Tour.TryTake catches this exception and ends the chapter, so the missions after this
            // one are not flown.
            if (!isTaken)
                throw new PlaytestException($"The moment of mission {id} never came.");
        }
    }

    /// <summary>Each kind once: when its moment begins, given the script and the seconds flown, and how long after.</summary>
    private static IEnumerable<(int Id, string Name, Func<MissionScript, float, bool> Begins, float Delay)> Moments()
    {
        // The casts in these rows tie an id to the script type of its mission; a mismatch throws
        // InvalidCastException, which Tour.TryTake does not catch.
        yield return (1, "tutorial-hints", (_, _) => Aircraft.Status == AircraftPhysics.StatusEnum.Ground && Aircraft.vitesseSpeed > 15f, 0f);
        yield return (2, "comfort-passenger", (_, flown) => flown > 25f, 0f);
        // Without a current check IsAhead gets null and answers false. Its limit of 0.9 is a
        // cosine: the ring must lie within about 26 degrees of the nose.
        yield return (3, "rings", (script, _) => IsAhead(((RingMission)script).CurrentCheck?.Owner, 260f), 0f);
        // Having flown and no longer flying tells the stop at the wreck from the wait before
        // take-off.
        yield return (4, "rescue-wreck", (_, flown) => flown > 0f && !IsFlying && Near(Landmarks.Wreck, 400f), 0f);
        yield return (5, "engine-smoke", (script, _) => ((EmergencyMission)script).stepWarning == 1, 8f);
        yield return (6, "banner-beach", (script, _) => ((PubMain)script).TimeLeft < 45f, 0f);
        yield return (7, "carrier-approach", (_, _) => IsFlying && Near(Landmarks.CarrierDeck.Centre, 700f), 0f);
        yield return (8, "escort-leader", (script, flown) => ((FollowMe)script).stepFollowing == 1 && flown > 40f, 0f);
        // The 50 s keep the low height just after take-off from counting.
        yield return (9, "low-flight", (script, flown) => ((Razmotte)script).currentAlt < 20f && flown > 50f, 0f);
        yield return (10, "busy-airport", (script, _) => IsFlying && Near(((Traffic)script).DestinationPos.Position, 1500f), 0f);
        yield return (11, "storm", (_, flown) => flown > 40f, 0f);
        yield return (12, "gear-falling", (script, _) => ((EmergencyMission)script).stepWarning == 1, 1.5f);
    }

    private static bool Near(Vector3 place, float metres) => (place - Aircraft.Owner.Position).Flat.Length() < metres;

    /// <summary>The thing lies within that distance, in front of the aircraft.</summary>
    private static bool IsAhead(SceneObject? thing, float metres) => thing is not null && Near(thing.Position, metres)
        && Vector3.Dot((thing.Position - Aircraft.Owner.Position).Normalized, Aircraft.Owner.Forward) > 0.9f;
}
