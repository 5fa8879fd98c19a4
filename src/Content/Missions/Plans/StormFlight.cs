/*
 * Sets up a flight through a storm, with optional rings, that ends either on water or on land. The
 * number of stars decides which, and with it the scoring, the checklist and the goal message.
 */
using Windsock.Content.Island;
using Windsock.Content.Sky;

namespace Windsock.Content.Missions;

/// <summary>A flight through the storm. With two stars it ends on water.</summary>
public sealed record StormFlight(Area To, Vector3[] Stars, Vector3[] Rings) : MissionPlan
{
    public override Config.MissionTypeEnum Scoring => EndsOnWater ? Config.MissionTypeEnum.Stars : Config.MissionTypeEnum.ChecklistStar;

    /// <summary>
    /// One star means land and a checklist; two mean water, no checklist and scoring by stars
    /// alone.
    /// </summary>
    private bool EndsOnWater => Stars.Length > 1;

    public override void Build(SceneObject root, Mission mission)
    {
        TempestMain script = root.Add(new TempestMain
        {
            myCheckList = EndsOnWater ? null : root.Add(new ChecklistInstruction()),
            LandWater = EndsOnWater,
            TotalStars = Stars.Length,
            TempestFX = Squall(root),
        });
        script.DestinationPos = script.AddArrival(To);
        script.AddStars(Stars);
        script.AddRings(Rings);
        if (EndsOnWater)
            script.msgGoal = "Go fly through the <color=#FBCF40>tempest</color>, and land on <color=\"green\">the sea</color>";
        // Without rings the script keeps its own msg7, as there are no checkpoints to follow.
        if (Rings.Length > 0)
            script.msg7 = "Follow the <color=#FBCF40>checkpoints</color>, then <color=#FBCF40>reduce</color> your speed to land.";
    }

    /// <summary>Rags of cloud that race past the aircraft.</summary>
    private static SceneObject Squall(SceneObject root)
    {
        SceneObject squall = root.Child("Squall");
        // The squall is handed over inactive, as the script's TempestFX, so it does not show from
        // the start.
        squall.Active = false;
        squall.Add(new JointFollow());
        Lightning.AddTo(squall);
        // At 8 a second, each living 4 seconds, about 32 rags are in the air at once.
        squall.Add(new ParticleEmitter
        {
            Rate = 8f,
            Box = new Vector3(500f, 120f, 500f),
            Lifetime = 4f,
            Speed = (20f, 35f),
            Size = (40f, 70f),
            Color = Palette.Steel.WithAlpha(0.3f),
        });
        return squall;
    }
}
