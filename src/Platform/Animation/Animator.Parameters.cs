/*
 * Keeps the named values that steer the animator's transitions, blends and state speeds. Floats,
 * bools and triggers live in separate dictionaries, so one name may exist in each. A name must be
 * declared before it is read or set, by an Add method or, for floats, by a clip track that drives
 * it.
 */
namespace Windsock.Platform.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<string, (float Value, float Velocity)> _floats = [];
    private readonly Dictionary<string, bool> _bools = [];
    private readonly Dictionary<string, bool> _triggers = [];

    /// <summary>
    /// Adding a name again overwrites its value and stops its damping.
    /// </summary>
    public Animator AddFloat(string name, float value = 0f)
    {
        _floats[name] = (value, 0f);
        return this;
    }

    public Animator AddBool(string name, bool value = false)
    {
        _bools[name] = value;
        return this;
    }

    /// <summary>Declares a trigger for <see cref="AnimatorState.On"/>.</summary>
    public Animator AddTrigger(string name)
    {
        _triggers[name] = false;
        return this;
    }

    public float GetFloat(string name) => Read(_floats, name).Value;

    /// <summary>
    /// Zero velocity makes a later damped call start from rest.
    /// </summary>
    public void SetFloat(string name, float value) => Exchange(_floats, name, (value, 0f));

    /// <summary>Moves a parameter one time step towards a value, which it reaches in about the damping time.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float deltaTime)
    {
        var (current, velocity) = Read(_floats, name);
        current = Maths.Damp(current, value, ref velocity, dampSeconds, deltaTime);
        // The velocity is stored with the value because the next damped step continues from it.
        _floats[name] = (current, velocity);
    }

    public bool GetBool(string name) => Read(_bools, name);

    public void SetBool(string name, bool value) => Exchange(_bools, name, value);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Exchange(_triggers, name, true);

    public void ResetTrigger(string name) => TakeTrigger(name);

    /// <summary>
    /// Returns whether the trigger was set and clears it in the same step, so the first transition
    /// to ask uses it up.
    /// </summary>
    internal bool TakeTrigger(string name) => Exchange(_triggers, name, false);

    private T Read<T>(Dictionary<string, T> parameters, string name) =>
        parameters.TryGetValue(name, out T? value) ? value : throw Missing("parameter", name);

    private T Exchange<T>(Dictionary<string, T> parameters, string name, T value)
    {
        // Reading first makes an undeclared name throw instead of being added.
        T before = Read(parameters, name);
        parameters[name] = value;
        return before;
    }
}
