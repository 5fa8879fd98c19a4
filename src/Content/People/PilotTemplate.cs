/*
 * Registers one character resource for each pilot look and builds the object tree when a resource
 * is asked for. The Pilot child carries the body, the collider and the Character, the Model child
 * carries the skeleton and what animates it, and a third child holds the shadow. The walker is
 * made first, because the animator, the IK, the footsteps and the shadow take values or references
 * from its Character.
 */
using Windsock.Content.People.Appearance;
using Windsock.Content.People.Rig;
using Windsock.Content.Sounds;

namespace Windsock.Content.People;

/// <summary>The player's walking pilot: a root that holds the physics object and the animated model.</summary>
public static class PilotTemplate
{
    /// <summary>Metres per second with the stick pushed fully.</summary>
    public const float RunningSpeed = 7f;

    private const float Radius = 0.3f;
    private const float Height = 1.76f;

    public static void RegisterResources()
    {
        // The name comes from the position in Looks.Pilots, starting at Character0, so reordering
        // that list changes which look a name yields.
        foreach (var (index, look) in Looks.Pilots.Index())
            Scene.RegisterResource($"character/Character{index}", () => Build(look));
    }

    public static SceneObject Build(Look look)
    {
        var root = new SceneObject("Character") { Layer = Layers.Pilot };
        Character character = AddWalker(root.Child("Pilot"));
        SceneObject model = root.Child("Model");
        // The skeleton has to exist before the ragdoll, the animator and the head component, which
        // look up its joints.
        Skeleton skeleton = Figures.AddBody(model, look);
        Ragdoll.AddTo(skeleton);
        // The AnimatorEvents is added while the arguments are evaluated, so the clips call the
        // same instance that sits on the model. Passing the walker's own CharacterSpeed keeps the
        // blend positions in step with his movement.
        character.animator = model.Add(PilotAnimator.Build(skeleton, model.Add(new AnimatorEvents()), character.CharacterSpeed));
        model.Add(new AudioSource { Volume = 0.7f });
        model.Add(new AnimatorMovement());
        model.Add(new CharacterSteer());
        model.Add(new RagdollController());
        model.Add(new IKController { character = character });
        model.Add(new FootStepController { character = character, dirtSounds = SoundBank.Footsteps });
        model.Add(new PilotHead(skeleton[Bone.Head].Get<MeshRenderer>(), look.IsFemale));
        root.Child("Shadow").Add(new FootShadow(character));
        return root;
    }

    private static Character AddWalker(SceneObject pilot)
    {
        pilot.Tag = "Player";
        // The frozen rotation keeps contacts from tipping the capsule over.
        pilot.Add(new Body { Mass = 75f, Friction = 0f, FrozenRotation = RotationAxes.All });
        pilot.Add(Capsule());

        // Being on a layer of its own, it also notices a vehicle's volumes while he passes through vehicles.
        SceneObject collector = pilot.Child("Star collector");
        collector.Layer = Layers.StarCollector;
        collector.Add(Capsule()).IsTrigger = true;

        pilot.Add(new CharacterInteraction { layerMask = Layers.Mask(Layers.Vehicles, Layers.PlayerVehicle, Layers.OnShow) });
        // CharacterSpeed is divided so that full intensity gives RunningSpeed again: were
        // FullIntensity 2, it would be 3.5, and 3.5 * 2 = 7.
        return pilot.Add(new Character
        {
            CharacterSpeed = RunningSpeed / Character.FullIntensity,
            speedSpeedLerp = 0.08f,
            heliSplash = Splashes.Water,
        });

        // Each call makes a new collider, as the two go on different objects. A centre at half the
        // height, 0.88, puts the capsule's lower end at the object's origin.
        static CapsuleCollider Capsule() => new() { Radius = Radius, Height = Height, Center = Vector3.Up * Height / 2f };
    }
}
