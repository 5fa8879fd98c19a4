namespace Windsock.Platform.Ui;

/// <summary>A switch or check box.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Raised by every change of <see cref="IsOn"/>, also one made in code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }

    protected override void OnCreate() => SetQuietly(_isOn);

    private protected override void Activate() => IsOn = !IsOn;
}
