/*
 * Keeps one controller as the shared Instance and switches the PerformanceAdjuster on the same
 * object, with IsDebugManagerActive as the state that each toggle flips and copies to Enabled.
 */
namespace Windsock.Game.World;

/// <summary>Opens and closes the developer console that shares its object.</summary>
public sealed class DebugManagerController : Component
{
    public static DebugManagerController? Instance;

    public bool IsDebugManagerActive;

    public void ToggleDebugManager()
    {
        PerformanceAdjuster console = Owner.Get<PerformanceAdjuster>();
        // Set before Enabled changes, so the shared reference is already in place when the console
        // is switched on.
        PerformanceAdjuster.Instance = console;
        IsDebugManagerActive = !IsDebugManagerActive;
        console.Enabled = IsDebugManagerActive;
    }

    protected override void OnCreate()
    {
        // A second controller removes its whole object, console included; an Instance that is no
        // longer present is replaced.
        if (Instance.IsPresent())
            Owner.Remove();
        else
            Instance = this;
    }
}
