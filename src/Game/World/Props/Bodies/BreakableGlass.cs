/*
 * Swaps the pane for shards on the first qualifying touch, plays a sound and pushes nearby bodies
 * away. Replacements needs at least one entry, and only the first is used.
 */
namespace Windsock.Game.World;

/// <summary>A pane that shatters, once, when a vehicle or the pilot goes through it.</summary>
public sealed class BreakableGlass : Component
{
    private const float BlastRadius = 5f, BlastImpulse = 3f, Volume = 0.43f;

    public Template[] Replacements = [];
    public AudioClip[] ShatterSoundClips = [];
    public float DestroyTime = 3f;
    public bool isBroken;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isBroken && (other.IsVehicle() || other.Owner.Layer == Layers.Pilot))
            Break(other.Owner.Position);
    }

    private void Break(Vector3 point)
    {
        // Set at once because the object lives on for DestroyTime and could be touched again.
        isBroken = true;
        MeshRenderer pane = Owner.Get<MeshRenderer>();
        SceneObject shards = Replacements[0]();
        shards.SetPose(Owner.Position, Owner.Rotation);
        shards.LocalScale = Owner.LocalScale;
        foreach (MeshRenderer shard in shards.FindAllBelow<MeshRenderer>())
            shard.Material = pane.Material;
        Scene.Spawn(shards).Remove(DestroyTime);
        if (ShatterSoundClips.Length > 0)
            Owner.Find<AudioSource>()?.PlayOnce(Chance.Pick(ShatterSoundClips), Volume);
        // The pane is hidden but its object stays for DestroyTime, so the sound has time to play.
        pane.Enabled = Owner.Get<Collider>().Enabled = false;
        Owner.Remove(DestroyTime);
        // Distinct gives a body with several colliders one push; colliders without a body yield
        // null and are skipped.
        foreach (Body? body in Casts.OverlapSphere(point, BlastRadius).Select(collider => collider.Body).Distinct())
            body?.AddExplosionImpulse(BlastImpulse, point, BlastRadius);
    }
}
