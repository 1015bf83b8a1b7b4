namespace CarWash.Engine;

/// <summary>
/// The states and float parameters of one animator. An object copy gets its own graph, so adding a state
/// or setting a parameter on a copy leaves the template alone.
/// </summary>
internal sealed class AnimatorGraph : ICopiedState
{
    readonly Dictionary<string, AnimatorState> states = new();
    readonly Dictionary<string, float> floats = new();

    /// <summary>The state added first, which plays when no default state is named.</summary>
    public string? firstStateName { get; private set; }
    public int stateCount => states.Count;

    public void Add(AnimatorState state)
    {
        if (!states.TryAdd(state.name, state))
            throw new ArgumentException($"the animator already has a state named '{state.name}'", nameof(state));
        firstStateName ??= state.name;
        // A speed parameter nobody has set yet must not freeze the state, so it starts out neutral.
        if (state.speedParameter != null) floats.TryAdd(state.speedParameter, 1f);
    }

    public AnimatorState? Find(string name) => states.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public object CopyState()
    {
        var copy = new AnimatorGraph { firstStateName = firstStateName };
        foreach (var (name, state) in states) copy.states[name] = state.Copy();
        foreach (var (name, value) in floats) copy.floats[name] = value;
        return copy;
    }
}
