namespace Windsock.Platform.Ui;

/// <summary>Fades its object and everything below it as one.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>False lets the pointer through all of it and silences its shortcuts.</summary>
    public bool TakesInput { get; set; } = true;
}
