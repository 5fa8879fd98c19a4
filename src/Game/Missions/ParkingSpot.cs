namespace Windsock.Game.Missions;

/// <summary>How a vehicle from the catalogue is put on a marker's stand or a car's spawn point.</summary>
public static class ParkingSpot
{
    /// <summary>Metres around a stand that are cleared for a new aircraft.</summary>
    public const float AircraftClearance = 10f;

    public const float CarClearance = 3f;

    /// <summary>Removes the vehicles near the spot, except the one the player is in, and has the pilot forget them.</summary>
    public static void Clear(Vector3 position, float radius)
    {
        // Solid parts only: the volume in which an aircraft is offered reaches far beyond its own spot.
        var bodies = Casts.OverlapSphere(position, radius).Where(collider =>
            !collider.IsTrigger).Select(collider => collider.Body?.Owner);
        foreach (SceneObject? body in bodies.Distinct().ToArray())
        {
            if (body.IsPresent() && IsIdleVehicle(body))
                (body.Parent ?? body).RemoveNow();
        }

        Config.MyCharacter.IfPresent()?.interaction.ResetInterraction();
    }

    /// <summary>Spawns a vehicle whose body, the template's first child, stands on the spot.</summary>
    public static T Park<T>(VehicleOne record, SceneObject spot, SceneObject parent, Func<T, float> height) where T : Component
    {
        SceneObject root = record.PrefabGO();
        T vehicle = root.Children[0].Get<T>();
        root.SetPose(parent.PointToLocal(spot.Position), parent.Rotation.Inverted * spot.Rotation);
        vehicle.Owner.LocalPosition = spot.DirectionToLocal(Vector3.Up * height(vehicle));
        vehicle.Owner.LocalRotation = Quaternion.Identity;
        Scene.Spawn(root, parent);
        return vehicle;
    }

    private static bool IsIdleVehicle(SceneObject body)
    {
        if (body.Find<AircraftPhysics>() is { } aircraft)
            return Config.PlayerControl != Config.PlayerControlEnum.Airplane || aircraft != Config.MyAircraft;
        return body.Find<CarPhysics>() is { } car
            && (Config.PlayerControl != Config.PlayerControlEnum.Car || car != Config.MyPlayer);
    }
}
