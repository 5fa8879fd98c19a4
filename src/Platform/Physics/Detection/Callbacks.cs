/*
 * Runs a call on the components of the collider's object, then on those of its body's object if
 * that is another one. A call that throws is logged and does not stop the rest.
 */
namespace Windsock.Platform.Physics;

/// <summary>Delivers contact and trigger calls to the components on a collider's object and on its body's.</summary>
internal static class Callbacks
{
    public static void Send<T>(Collider collider, T argument, Action<Component, T> call)
    {
        // Read before the first round, because a call there may change the collider's body.
        SceneObject? bodyObject = collider.Body?.Owner;
        Send(collider.Owner, argument, call);
        if (bodyObject is not null && bodyObject != collider.Owner)
            Send(bodyObject, argument, call);
    }

    private static void Send<T>(SceneObject receiver, T argument, Action<Component, T> call)
    {
        // Count and IsShown are read anew each turn, since a call may remove components or hide
        // the receiver.
        for (int i = 0; i < receiver.Components.Count && receiver.IsShown; i++)
        {
            try
            {
                call(receiver.Components[i], argument);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }
}
