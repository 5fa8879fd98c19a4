/*
 * Builds a flash of the sky and a visible bolt with thunder, each driven by its own Animator, and
 * gives both to a LightningTempest. The animators begin in an empty "Dark" state, and nothing here
 * starts the flash states. Only the bolt's object is returned; the light is its sibling, so hiding
 * one does not hide the other.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Sounds;

namespace Windsock.Content.Sky;

/// <summary>The storm's lightning, which strikes for as long as its object is shown.</summary>
public static class Lightning
{
    private const float FlashSeconds = 0.3f;

    /// <summary>
    /// The fixed seed gives the same bolt in every run.
    /// </summary>
    private static readonly Mesh Bolt = MeshBuilder.Make(mesh => AddFork(mesh, new Random(3), Vector3.Up * 420f, steps: 16, radius: 1.8f));

    public static SceneObject AddTo(SceneObject parent)
    {
        SceneObject light = parent.Child("Lightning flash");
        AddFlash(light, "light_intensity", strength => Atmosphere.Current.Flash = strength * 0.7f);

        SceneObject strike = parent.Child("Lightning");
        MeshRenderer bolt = strike.Add(new MeshRenderer(Bolt, Material.Glowing) { Enabled = false });
        // The strength dips to 0.25 between its peaks, below this threshold, so the bolt blinks
        // out and strikes again.
        AddFlash(strike, "lighting", strength => bolt.Enabled = strength > 0.3f);
        strike.Add(new AudioSource { Clip = SoundBank.Thunder[0] });
        strike.Add(new LightningTempest
        {
            mainLight = light,
            storm1 = SoundBank.Thunder[0],
            storm2 = SoundBank.Thunder[1],
            storm3 = SoundBank.Thunder[2],
            storm4 = SoundBank.Thunder[1],
        });
        return strike;
    }

    private static void AddFlash(SceneObject holder, string state, Action<float> show)
    {
        Animator animator = holder.Add(Animator.Playing("Dark", new Clip(FlashSeconds)));
        animator.AddState(state, new Clip(FlashSeconds).Value(show, (0f, 1f), (0.3f, 0.25f), (0.45f, 0.9f), (1f, 0f)));
    }

    private static void AddFork(MeshBuilder mesh, Random random, Vector3 from, int steps, float radius)
    {
        for (int i = 1; i <= steps; i++)
        {
            Vector3 to = from + new Vector3(random.Next(-28, 29), -random.Next(25, 55), random.Next(-12, 13));
            mesh.Cylinder(from, to, radius, Color.White, sides: 3);
            // Sixteen steps fork after 5, 10 and 15. Each fork has four steps, too few to fork
            // again, which ends the recursion.
            if (i % 5 == 0)
                AddFork(mesh, random, to, steps / 4, radius / 2f);
            from = to;
        }
    }
}
