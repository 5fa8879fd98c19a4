namespace Windsock.Content.Missions;

/// <summary>The flight of one mission: which script runs it, and where its props are.</summary>
public abstract record MissionPlan
{
    public abstract Config.MissionTypeEnum Scoring { get; }
    public virtual float Threshold => 0f;

    /// <summary>Puts the script and everything it expects under the root.</summary>
    public abstract void Build(SceneObject root, Mission mission);
}
