using Windsock.Content.Screens.Kit;

namespace Windsock.Desktop.Services;

/// <summary>
/// What a phone draws over the game, in the window: adverts, consent forms and toasts. It lives on a persistent object
/// made when a stand-in first needs it, and runs the stand-ins' delayed answers on the main thread, as a phone's
/// services answer some time after being asked.
/// </summary>
internal sealed class DeviceLayer
{
    private SceneObject? _root;
    private DeviceClock? _clock;

    /// <summary>The canvas above everything of the game's own.</summary>
    public SceneObject Canvas
    {
        get
        {
            if (_root.IsPresent() && _clock.IsPresent())
                return _root;

            _root = Scene.Spawn(new SceneObject("Device").Add(new Canvas { SortOrder = SortOrders.Device }).Owner);
            _root.Persistent = true;
            _clock = _root.Add(new DeviceClock());
            return _root;
        }
    }

    /// <summary>Runs the action after that much real time, on the main thread.</summary>
    public void Later(float seconds, Action action)
    {
        _ = Canvas;
        _clock!.Add(Clock.RealTime + seconds, action);
    }

    /// <summary>Runs the action once a second of real time, for as long as the layer lives.</summary>
    public void EverySecond(Action action)
    {
        _ = Canvas;
        _clock!.Ticks.Add(action);
    }

    /// <summary>The timers; a component so that it turns with the frames.</summary>
    private sealed class DeviceClock : Component
    {
        private readonly List<(float Due, Action Action)> _pending = [];
        private float _nextTick;

        public List<Action> Ticks { get; } = [];

        public void Add(float due, Action action) => _pending.Add((due, action));

        protected override void OnUpdate()
        {
            float now = Clock.RealTime;
            for (int index = 0; index < _pending.Count; index++)
            {
                if (_pending[index].Due > now)
                    continue;
                Action action = _pending[index].Action;
                _pending.RemoveAt(index--);
                action();
            }

            if (now < _nextTick)
                return;
            _nextTick = now + 1f;
            foreach (Action tick in Ticks.ToArray())
                tick();
        }
    }
}
