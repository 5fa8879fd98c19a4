/*
 * Photographs rows of figures on a wide floor, one row at a time. The local Row places the figures
 * side by side, spawns them, runs a frame, shoots them from a distance that fits the row, and
 * removes them. Strip supplies the rows of movement: copies of one pilot, each frozen at a later
 * phase of the same animation. The floor stays for the whole session.
 */
using Windsock.Content.Modelling;
using Windsock.Content.People;
using Windsock.Content.People.Appearance;

namespace Windsock.Playtest.Touring;

/// <summary>Every person, and frames of their movements.</summary>
public sealed class PeopleChapter : ITourChapter
{
    private const int Frames = 8;

    public string Name => "people";

    public void Take(Tour tour)
    {
        using var session = new Session();
        // The box is 1 m thick and centred half a metre down, which puts its top at height 0,
        // where the figures stand.
        Mesh floor = MeshBuilder.Make(mesh => mesh.Box(Vector3.Down / 2f, new Vector3(400f, 1f, 400f), Palette.Concrete));
        var ground = new SceneObject("Ground");
        ground.Add(new MeshRenderer(floor));
        Scene.Spawn(ground);

        Look[] civilians = [.. Looks.Passengers, .. Looks.Tourists, Looks.Policeman, Looks.Injured];
        // Paired with the civilians by index, so there must be at least as many states as
        // civilians.
        string[] states = ["Idle", "Walk", "phonelong", "waiting", "Wave", "Sit", "Lie", "Idle", "Idle", "Wave"];
        Row("pilots", 170f, 1f, Looks.Pilots.Select(look => Figures.Build(look)));
        Row("pilots-behind", 15f, 1f, Looks.Pilots.Select(look => Figures.Build(look)));
        Row("civilians", 160f, 1f, civilians.Select((look, i) => Figures.Build(look, states[i])));
        Row("walk", 90f, 1.1f, Strip("Move", 0.16f));
        Row("run", 90f, 1.4f, Strip("Move", Character.FullIntensity));
        Row("entry", 0f, 1.3f, Strip("GetIn", 0f));

        void Row(string name, float heading, float spacing, IEnumerable<SceneObject> figures)
        {
            var row = new SceneObject(name);
            foreach (var (place, figure) in figures.Index())
                row.Adopt(figure).SetPose(Vector3.Right * place * spacing, Quaternion.FromHeading(heading));

            Scene.Spawn(row);
            session.Frame();
            // Eight figures 1.1 m apart end at 7.7 m, so the middle is at 3.85 m and the camera
            // stands 1.7 * 8 * 1.1, about 15 m, back.
            var middle = new Vector3((row.Children.Count - 1) * spacing / 2f, 0.9f, 0f);
            tour.ShootFrom(session, name, middle + new Vector3(0f, 1f, -1.7f * row.Children.Count * spacing), middle, 20f);
            // The next row uses the same place, so this one must be gone first.
            row.RemoveNow();
        }
    }

    private static IEnumerable<SceneObject> Strip(string state, float intensity) => Enumerable.Range(0, Frames).Select(frame =>
    {
        SceneObject pilot = PilotTemplate.Build(Looks.Pilots[0]);
        Animator animator = pilot.FindBelow<Animator>()!;
        animator.SetFloat("Vertical", intensity);
        // The phases are 0, 0.125 and so on to 0.875. The cast matters: whole-number division
        // would give 0 for each frame.
        animator.Play(state, (float)frame / Frames);
        animator.ApplyPose();
        // Switched off once the pose is applied, so that the frame Row runs does not move the
        // figure on.
        animator.Enabled = false;
        return pilot;
    });
}
