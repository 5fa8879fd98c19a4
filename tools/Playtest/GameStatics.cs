using System.Collections;
using System.Reflection;

namespace Windsock.Playtest;

/// <summary>
/// The game keeps its state in static fields for the life of a process. This puts them back as they were at the start,
/// so that one process can run many sessions.
/// </summary>
internal static class GameStatics
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<Action[]> Restorers = new(() =>
    [
        .. typeof(Config).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .Select(Remember),
    ]);

    public static void Reset()
    {
        foreach (Action restore in Restorers.Value)
            restore();
    }

    private static Action Remember(FieldInfo field)
    {
        object? initial = field.GetValue(null);
        MethodInfo? clear = initial is IEnumerable items && !items.Cast<object>().Any() ? initial.GetType().GetMethod("Clear", []) : null;
        return () =>
        {
            clear?.Invoke(initial, null);
            if (!field.IsInitOnly)
                field.SetValue(null, initial);
        };
    }
}
