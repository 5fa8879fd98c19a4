namespace Windsock.Game.Core;

/// <summary>Keeps the managers' root for the life of the process. A copy that a later scene brings removes itself.</summary>
public sealed class DontDestroy : Component
{
    public static DontDestroy? Instance;

    protected override void OnCreate()
    {
        if (Instance.IsPresent())
        {
            Owner.RemoveNow();
            return;
        }

        Instance = this;
        Owner.Persistent = true;
    }
}
