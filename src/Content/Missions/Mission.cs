namespace Windsock.Content.Missions;

/// <summary>One row of the mission table: what its marker shows and offers, and the plan of its flight.</summary>
public sealed record Mission(int Id, Config.AirportEnum Airport, Config.AircraftEnum Aircraft, string Description)
{
    public required MissionPlan Plan { get; init; }

    /// <summary>The top speed that every aircraft has during the mission; 0 leaves each its own.</summary>
    public float MaxSpeed { get; init; }

    /// <summary>The mission starts on water, and its marker offers seaplanes.</summary>
    public bool IsWater { get; init; }

    public Config.AircraftEnum[] Recommended { get; init; } = [];

    /// <summary>The aircraft that the marker does not offer, because they could not finish the mission.</summary>
    public Config.AircraftEnum[] BlackList { get; init; } = [];

    public int CashPrice => 400 + 100 * Id;
    public Config.MissionTypeEnum Scoring => Plan.Scoring;

    /// <summary>The threshold for three stars, in the unit of <see cref="Scoring"/>.</summary>
    public float Threshold => Plan.Threshold;

    /// <summary>The template of the mission's script and props.</summary>
    public SceneObject BuildScript()
    {
        var root = new SceneObject($"Mission {Id}");
        root.Add(new DistanceObjectMission());
        Plan.Build(root, this);
        return root;
    }
}
