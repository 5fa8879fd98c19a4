/*
 * Calls one phase on the components in the order they were added. A dictionary gives each
 * component's slot, and removal only empties that slot, so the indices of a pass under way stay
 * true. Run closes the gaps before its next pass.
 */
namespace Windsock.Platform.Scenes;

/// <summary>The components that take one recurring callback, in the order they were enabled. It may change while it runs.</summary>
internal sealed class RunList(Phase phase)
{
    private readonly List<Component?> _slots = [];
    private readonly Dictionary<Component, int> _slotOf = [];

    public void Add(Component component)
    {
        _slotOf.Add(component, _slots.Count);
        _slots.Add(component);
    }

    public void Remove(Component component)
    {
        if (_slotOf.Remove(component, out int slot))
            _slots[slot] = null;
    }

    public void Run()
    {
        if (_slots.Count > _slotOf.Count)
            CloseGaps();

        // The count is taken once, so a component added during the pass waits for the next one.
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            try
            {
                _slots[i]?.Run(phase);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private void CloseGaps()
    {
        _slots.RemoveAll(static component => component is null);
        for (int i = 0; i < _slots.Count; i++)
            _slotOf[_slots[i]!] = i;
    }
}
