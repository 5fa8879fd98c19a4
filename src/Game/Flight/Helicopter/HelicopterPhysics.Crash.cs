namespace Windsock.Game.Flight;

public sealed partial class HelicopterPhysics
{
    private const float PartMass = 10f;

    /// <summary>Ends the flight: the helicopter tumbles, throws off its parts, and burns on land or splashes in water.</summary>
    public void setCrash()
    {
        IsCrashing = true;
        SetProp(false);
        EngineStatus = Engine_OFF;
        myBody.FrozenRotation = RotationAxes.None;
        float mass = myBody.Mass;
        myBody.AddLocalTorqueImpulse(new Vector3(300f * mass * Utils.nbRandomSens(), 0f, 300f * mass * Utils.nbRandomSens()));
        SoundPale.Stop();
        ExplodeMesh();
        if (IsPaleContact)
        {
            IsPaleContact = false;
            SparksEffects.DesactiveSparks();
        }

        if (CrashWater)
        {
            Scene.Spawn(SplashEffect, CenterMass.Position, Quaternion.Identity);
            myBody.Drag = 7f;
            myBody.AngularDrag = 2f;
        }
        else
        {
            myBody.AngularDrag = 1f;
            myBody.AddImpulse(Vector3.Up * 5f * mass);
            fireEffect = Scene.Spawn(FireEffect, CenterMass.Position, Quaternion.Identity);
            SoundStartStopCrash.PlayOnce(audioCrash);
        }

        manageMission.IfPresent()?.LostMission();
    }

    /// <summary>Throws copies of the loose parts off and hides the parts themselves, so that a repair can show them again.</summary>
    public void ExplodeMesh()
    {
        foreach (SceneObject part in DetachDetailObject)
        {
            SceneObject copy = CopyOf(part);
            Body body = copy.Add(new Body { Mass = PartMass, Drag = 1f });
            copy.Add(BoxCollider.Around(copy));
            Scene.Spawn(copy);
            DetachDetailObjectClone.Add(copy);
            part.Active = false;
            body.Velocity = myBody.Velocity;
            body.AddImpulse(Vector3.Up * (80f + Utils.nbRandom(10)));
            body.AddLocalImpulse(new Vector3(Utils.nbRandom(50) * Utils.nbRandomSens(), 0f,
                Utils.nbRandomSens() * Utils.nbRandom(50) + 20f));
            body.AddTorqueImpulse(new Vector3(30f * Utils.nbRandomSens(), 30f * Utils.nbRandomSens(), 30f * Utils.nbRandomSens()));
        }
    }

    /// <summary>Clears the wreck away and puts the helicopter back together where it lies.</summary>
    public void RepairRespawnHeli()
    {
        foreach (SceneObject copy in DetachDetailObjectClone)
            copy.Remove();
        fireEffect.IfPresent()?.Remove();
        fireEffect = null;
        foreach (SceneObject part in DetachDetailObject)
            part.Active = true;
        InitHeli();

        // A repaired helicopter is on the ground, so that raising the collective starts its engine again.
        IsOnGround = true;
        myBody.FrozenRotation = RotationAxes.None;
        myBody.AngularDrag = GroundAngularDrag;
    }

    /// <summary>A loose copy of a part's drawing, in its pose, on no layer that the game reacts to.</summary>
    private static SceneObject CopyOf(SceneObject part)
    {
        var copy = new SceneObject(part.Name + " (loose)") { Layer = Layers.Vehicles };
        copy.SetPose(part.Position, part.Rotation);
        copy.LocalScale = part.Scale;
        foreach (MeshRenderer drawing in part.FindAllBelow<MeshRenderer>())
        {
            SceneObject piece = copy.Child(drawing.Owner.Name);
            piece.SetPose(drawing.Owner.Position, drawing.Owner.Rotation);
            piece.Add(new MeshRenderer(drawing.Mesh, drawing.Material));
        }

        return copy;
    }
}
