namespace Ardentine.Engine.Animation;

/// <summary>The states of one kind of figure. Built once, then shared by its animators, which begin in the first state.</summary>
public class StateGraph
{
    private readonly List<State> _states = [];

    public IReadOnlyList<State> States => _states;

    /// <summary>Every parameter that some transition reads.</summary>
    public IEnumerable<Symbol> Parameters => Interrupts
        .Concat(_states.SelectMany(state => state.Transitions))
        .SelectMany(transition => transition.Conditions, (_, condition) => condition.Parameter)
        .Distinct();

    /// <summary>The transitions that lead out of every state, tried before the state's own.</summary>
    public List<Transition> Interrupts { get; } = [];

    internal List<(Symbol Trigger, float Seconds)> Lifetimes { get; } = [];

    public State this[string name] =>
        _states.Find(state => state.Name == name) ?? throw new KeyNotFoundException($"No state '{name}'.");

    public State State(string name, Clip clip, params Symbol[] tags)
    {
        var state = new State(this, name, clip, tags);
        _states.Add(state);
        return state;
    }

    /// <summary>Adds a way into a state from every state. One without a trigger does not restart its own target.</summary>
    public StateGraph Interrupt(State target, params When[] when)
    {
        Interrupts.Add(new(target, when, After: 0, Fade: 0.03f));
        return this;
    }

    /// <summary>Adds an <see cref="Interrupt"/> that is tried before all those added so far.</summary>
    public StateGraph InterruptFirst(State target, float fade, params When[] when)
    {
        Interrupts.Insert(0, new(target, when, After: 0, fade));
        return this;
    }

    /// <summary>Resets triggers that no transition has taken after some seconds, so that stale ones never fire.</summary>
    public StateGraph Forget(float after, params Symbol[] triggers)
    {
        Lifetimes.AddRange(triggers.Select(trigger => (trigger, after)));
        return this;
    }
}
