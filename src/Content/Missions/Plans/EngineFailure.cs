using Windsock.Content.Island;

namespace Windsock.Content.Missions;

/// <summary>The engines fail. Without a runway to make for, any ground will do.</summary>
public sealed record EngineFailure(Airport BoundFor, Airport? Runway, Vector3 Star) : EmergencyFlight(BoundFor, Star)
{
    public override void Build(SceneObject root, Mission mission)
    {
        EmergencyEngine script = Equip(root, new EmergencyEngine { LandSpecificRunway = Runway is not null });
        script.DestinationPos2 = Runway is null ? root.Child("Anywhere") : script.AddArrival(Runway.Field);
        if (Runway is null)
            script.msgWarning2 = "It doesn't work. Land on any <color=#FBCF40>level ground</color>";
    }
}
