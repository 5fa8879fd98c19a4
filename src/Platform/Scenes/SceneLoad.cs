namespace Windsock.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that is prepared and only waits to be allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly double _startedAt = Runtime.Current.Clock.RealTime;

    internal SceneLoad(SceneDefinition definition, Task preparation) => (Definition, Preparation) = (definition, preparation);

    /// <summary>False holds the scene back once it is ready.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>0..1. The preparation cannot tell how far it is, so this creeps towards <see cref="ReadyProgress"/> meanwhile.</summary>
    public float Progress => IsDone ? 1f
        : Preparation.IsCompleted ? ReadyProgress
        : 0.85f * (1f - MathF.Exp((float)(_startedAt - Runtime.Current.Clock.RealTime)));

    internal SceneDefinition Definition { get; }
    internal Task Preparation { get; }
}
