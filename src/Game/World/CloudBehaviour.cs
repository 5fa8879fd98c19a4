/*
 * Spares the particle work of clouds that are far from the camera. The emitters below the owner
 * are gathered once, on the first frame; from then on OnUpdate measures the distance about every
 * five seconds and starts or empties them all together. From the first frame until its removal the
 * owner is also listed among the master manager's heavy objects.
 */
namespace Windsock.Game.World;

/// <summary>A fixed cloud, which only has particles while the camera is within the graphics level's distance.</summary>
public sealed class CloudBehaviour : Component
{
    public float Timer;
    public float CheckTime;

    private ParticleEmitter[] emitters = [];

    protected override void OnFirstFrame()
    {
        (Timer, CheckTime) = (0f, 5f);
        emitters = [.. Owner.FindAllBelow<ParticleEmitter>()];
        Config.MyMasterManager.IfPresent()?.GraphicHeavyObjects.Add(Owner);
    }

    /// <summary>
    /// Undoes the Add of the first frame, so the manager's list does not keep a removed object.
    /// </summary>
    protected override void OnRemove() => Config.MyMasterManager.IfPresent()?.GraphicHeavyObjects.Remove(Owner);

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        // Timer is not reset while the camera or the manager is absent, so the check runs in the
        // first update that finds both.
        if (Timer <= CheckTime || !Config.MyCamera.IsPresent() || !Config.MyMasterManager.IsPresent())
            return;

        Timer = 0f;
        // Picks the distance for the current quality level; a cloud exactly at that distance still
        // counts as near.
        float reach = Utils.QualityToV3(Config.MyMasterManager.DisableGraphicHeavyObjDistances);
        bool near = Vector3.Distance(Config.MyCamera.Owner.Position, Owner.Position) <= reach;
        foreach (ParticleEmitter emitter in emitters)
        {
            if (!near)
            {
                emitter.Stop();
                emitter.Clear();
            }
            else if (!emitter.IsPlaying)
            {
                // Reached only by an emitter that is not playing, so a near cloud is not restarted
                // at each check.
                emitter.Play();
            }
        }
    }
}
