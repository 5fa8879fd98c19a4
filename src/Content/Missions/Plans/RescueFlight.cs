using Windsock.Content.Island;
using Windsock.Content.People;
using Windsock.Content.People.Appearance;
using Windsock.Content.Sounds;

namespace Windsock.Content.Missions;

/// <summary>To the wreck on the mountain shelf within the given seconds; three stars need some of them to spare.</summary>
public sealed record RescueFlight(float Seconds, float ToSpare) : MissionPlan
{
    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.Timeleft;
    public override float Threshold => ToSpare;

    public override void Build(SceneObject root, Mission mission)
    {
        TimeleftMain script = root.Add(new TimeleftMain
        {
            TimeLeft = Seconds,
            myCheckList = root.Add(new ChecklistInstruction()),
            audioEnd = root.Add(new AudioSource { Clip = SoundBank.SirenLoop, Volume = 0.5f }),
        });
        script.DestinationPos = script.AddArrival(Landmarks.Shelf);
        AddInjuredMan(root, script);

        // The man reacts to the vehicles' layer, which the flown aircraft is not on.
        SceneObject follower = root.Child("Aircraft outline");
        follower.Layer = Layers.Vehicles;
        follower.Add(new JointFollow());
        follower.Add(new Body { IsKinematic = true });
        follower.Add(new SphereCollider { Radius = 4f, IsTrigger = true });
    }

    private static void AddInjuredMan(SceneObject root, TimeleftMain script)
    {
        SceneObject man = root.Child("Injured man", Vector3.Lerp(Landmarks.Wreck, Landmarks.Shelf.Centre, 0.3f));
        man.Adopt(Figures.Build(Looks.Passengers[0], "Wave"));
        man.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        man.Add(new AudioSource { Clip = SoundBank.HurtMale[0] });
        man.Add(new ManHurt { SetEvent = script.MissionFAILEDmandead });
    }
}
