namespace Windsock.Content.Aircraft;

/// <summary>
/// Lets the model of a land aircraft that has come down on water settle on its belly; its body stays on its wheels.
/// </summary>
public sealed class Ditching(AircraftPhysics aircraft, AircraftModel model) : Component
{
    private const float SettlingRate = 2f;

    protected override void OnUpdate()
    {
        float sunk = model.Airframe.Gear.Height - 0.35f * model.Airframe.Body.Height;
        float goal = aircraft.Status == AircraftPhysics.StatusEnum.Water ? -sunk : 0f;
        model.Root.LocalPosition = Vector3.Up * Maths.Lerp(model.Root.LocalPosition.Y, goal, SettlingRate * Clock.Delta);
    }
}
