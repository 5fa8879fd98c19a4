/*
 * Lets a body part leave the car and be put back. OnCreate records its place, ComeOff gives it a
 * body and collider of its own and throws it upwards, and Repare strips both and returns it to
 * that place.
 */
namespace Windsock.Game.Ground;

/// <summary>A piece of a car's body that a hard hit can knock off.</summary>
public sealed class DestructableCarPart : Component
{
    public int OneChanceOn = 2;
    public bool isDestroyed;

    private Vector3 posInitial;
    private SceneObject? parentInitial;

    public void Repare()
    {
        isDestroyed = false;
        // A part that never came off may have neither component, and is repaired all the same.
        Owner.Find<Body>()?.RemoveNow();
        Owner.Find<BoxCollider>()?.RemoveNow();
        // The parent comes first, because the position and rotation set next are relative to it.
        Owner.SetParent(parentInitial);
        Owner.LocalPosition = posInitial;
        Owner.LocalRotation = Quaternion.Identity;
    }

    internal void ComeOff(SceneObject? newParent)
    {
        isDestroyed = true;
        Owner.SetParent(newParent);
        Owner.Layer = Layers.Vehicles;
        Body body = Owner.Add(new Body { Mass = 25f });
        Owner.Add(BoxCollider.Around(Owner));
        body.AddImpulse(Vector3.Up * 190f);
        body.AddTorqueImpulse(Vector3.Right * 100f * Utils.nbRandomSens());
    }

    protected override void OnCreate()
    {
        posInitial = Owner.LocalPosition;
        parentInitial = Owner.Parent;
    }
}
