using Windsock.Content.Island;
using Windsock.Content.Sounds;

namespace Windsock.Content.Missions;

/// <summary>A flight bound for one airport that ends somewhere else.</summary>
public abstract record EmergencyFlight(Airport BoundFor, Vector3 Star) : MissionPlan
{
    public override Config.MissionTypeEnum Scoring => Config.MissionTypeEnum.ChecklistStar;

    protected T Equip<T>(SceneObject root, T script) where T : EmergencyMission
    {
        root.Add(script);
        script.myCheckList = root.Add(new ChecklistInstruction());
        script.DestinationPos1 = root.Beacon(BoundFor.Centre);
        script.audioWarning = root.Add(new AudioSource { Clip = SoundBank.AlarmLoop, Loop = true, Volume = 0.6f });
        script.audioDetach = root.Add(new AudioSource { Clip = SoundBank.Detach });
        script.SmokeEffect = root.Child("Smoke");
        // The plume travels with the aircraft and streams back from the engine, so that the chase camera sees it.
        SceneObject plume = script.SmokeEffect.Child("Plume", new Vector3(4f, -1f, -2f));
        plume.LocalRotation = Quaternion.FromHeading(180f);
        plume.Add(new ParticleEmitter
        {
            CarriesParticles = true,
            Speed = (12f, 18f),
            ConeAngle = 8f,
            Rate = 40f,
            Lifetime = (1.5f, 2.5f),
            Size = (1.5f, 2.5f),
            Growth = 4f,
            Color = Palette.Charcoal.WithAlpha(0.6f),
            EndColor = Palette.Steel.WithAlpha(0.4f),
        });
        script.AddStars(Star);
        return script;
    }
}
