/*
 * Fails the flight when an object on the PlayerVehicle layer touches the zone, and ignores other
 * layers. The crash is reported with a fixed violence and speed, so even a slow touch counts in
 * full.
 */
namespace Windsock.Game.Flight;

/// <summary>A solid zone that crashes the player's aircraft at a touch.</summary>
public sealed class FailMissionBox : Component
{
    private const float CrashSpeed = 300f;

    protected override void OnContact(in Contact contact)
    {
        if (contact.Other is null)
            FirebaseAnalyticsManager.LogError("Collision can't be null, this is not real");
        else if (!contact.Other.Owner.IsPresent())
            FirebaseAnalyticsManager.LogError(
                "Collision is not null but the game object is null when collision happened. this is not real either");
        else if (contact.Other.Owner.Layer == Layers.PlayerVehicle)
            Crash(contact.Other.Owner);
    }

    /// <summary>
    /// The aircraft in Config is the one that crashes, whichever object made contact; the intruder
    /// only supplies a name for the log when there is no aircraft.
    /// </summary>
    private static void Crash(SceneObject intruder)
    {
        if (Config.MyAircraft.IsPresent())
        {
            Config.MyAircraft.FailedCrash(AircraftPhysics.ViolentCrash, CrashSpeed);
            return;
        }

        FirebaseAnalyticsManager.LogError(
            "Something with layer 6 hit the plane insta fail zone but we dont have an active aircraft. "
            + "The object (with layer 6) that is in the fail zone " + intruder.Name);
    }
}
