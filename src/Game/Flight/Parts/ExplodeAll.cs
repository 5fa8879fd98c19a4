/*
 * Turns a crash into wreckage: Explode hurts the pilot, slows and shuts down the aircraft, shows
 * one of two explosions and throws parts off as bodies of their own. The force picks between the
 * two outcomes, and exactly 0.5 still counts as the lesser one. OnCreate finds the aircraft on the
 * parent object and uses Restart to hide both explosions.
 */
namespace Windsock.Game.Flight;

/// <summary>Breaks up the crashed aircraft that is its parent.</summary>
public sealed class ExplodeAll : Component
{
    private const float ViolentAbove = 0.5f;
    private const float WreckDrag = 4f;
    private const float PartMass = 25f;
    private const float PartSpeedShare = 0.4f;

    public float ExplosionForce = 10f;

    /// <summary>The parts that can come off.</summary>
    public List<SceneObject> DetachDetailObject = [];

    /// <summary>The parts that a violent crash destroys.</summary>
    public List<SceneObject> MainObject = [];
    public SceneObject BigExplosionEffect = null!;
    public SceneObject LittleExplosionEffect = null!;

    private AircraftPhysics myAicraft = null!;

    /// <summary>A force above 0.5 tears everything off; a lesser one about half of the parts.</summary>
    public void Explode(float force)
    {
        Config.MyCharacter.IfPresent()?.InputKill(force);
        if (Config.DEBUG)
            Utils.Log($"CRASH FORCE {force}");
        myAicraft.Body.Drag = WreckDrag;
        myAicraft.thisLights.DisableAll();
        myAicraft.StopAll();

        bool violent = force > ViolentAbove;
        (violent ? BigExplosionEffect : LittleExplosionEffect).Active = true;
        if (!violent)
            myAicraft.FrontWheel.Enabled = false;
        foreach (SceneObject part in DetachDetailObject)
        {
            if (violent || Utils.nbRandom(2) == 0)
                ExplodePart(part);
        }

        // Comes after the loop, so that parts hanging under a main object have been moved out
        // before it is removed.
        if (violent)
            MainObject.ForEach(part => part.Remove());
    }

    public void Restart() => BigExplosionEffect.Active = LittleExplosionEffect.Active = false;

    protected override void OnCreate()
    {
        myAicraft = Owner.Parent!.Get<AircraftPhysics>();
        Restart();
    }

    private void ExplodePart(SceneObject part)
    {
        // A part that is gone, or already has a body from an earlier blast, is left alone.
        if (!part.IsPresent() || part.Find<Body>() is not null)
            return;

        // Moved up beside the aircraft, so the part no longer follows the wreck.
        part.SetParent(myAicraft.Owner.Parent);
        part.Layer = Layers.Vehicles;
        Body body = part.Add(new Body { Mass = PartMass });
        part.Add(BoxCollider.Around(part));
        body.Velocity = myAicraft.Body.Velocity * PartSpeedShare;
        // On a mass of 25, the upward 80 adds 3.2 to the speed and the sideways 20 adds 0.8.
        body.AddImpulse(Vector3.Up * 80f + Vector3.Right * Signed(20f));
        body.AddLocalImpulse(new Vector3(Signed(Utils.nbRandom(50)), 0f, Signed(Utils.nbRandom(50)) + 20f));
        body.AddTorqueImpulse(new Vector3(Signed(30f), Signed(30f), Signed(30f)));
    }

    private static float Signed(float size) => size * Utils.nbRandomSens();
}
