using SDL;
using static SDL.SDL3;

namespace Windsock.Desktop.Windowing;

/// <summary>The game pads, which may come and go while the game runs. They all feed the same input.</summary>
public static unsafe class GamePads
{
    private static readonly List<SDL_JoystickID> Connected = [];

    /// <summary>Shakes every connected pad that can; the strength is 0..1.</summary>
    public static void Rumble(float strength, int milliseconds)
    {
        ushort motor = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
        foreach (SDL_JoystickID id in Connected)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), motor, motor, (uint)Math.Max(milliseconds, 0));
    }

    /// <summary>From here on every pad, present or plugged in later, is announced by an event.</summary>
    internal static void Watch()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game pads are not available: {SDL_GetError()}");
    }

    internal static void Connect(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is not null)
            Connected.Add(id);
    }

    /// <summary>The library has already sent the events that let go of the pad's buttons and centre its sticks.</summary>
    internal static void Disconnect(SDL_JoystickID id)
    {
        if (Connected.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }
}
