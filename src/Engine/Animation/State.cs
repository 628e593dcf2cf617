namespace Ardentine.Engine.Animation;

/// <summary>A clip with its tags, events, behaviours and ways out. Of several open ways out, the first added is taken.</summary>
public sealed class State
{
    private readonly Symbol[] _tags;

    internal State(StateGraph graph, string name, Clip clip, Symbol[] tags) =>
        (Graph, Name, Clip, _tags) = (graph, name, clip, tags);

    public StateGraph Graph { get; }

    public string Name { get; }

    public Clip Clip { get; }

    public List<Transition> Transitions { get; } = [];

    /// <summary>Each animator makes its own behaviours from these.</summary>
    public List<Func<StateBehaviour>> Behaviours { get; } = [];

    internal List<(float Time, Action<Animator> Action)> Events { get; } = [];

    internal bool IsInterruptible { get; private set; } = true;

    public bool Has(Symbol tag)
    {
        foreach (var own in _tags)
        {
            if (own == tag)
                return true;
        }

        return false;
    }

    public State To(State target, params When[] when) => To(target, after: 0, when);

    public State To(State target, float after, params When[] when) => To(target, after, Transition.DefaultFade, when);

    public State To(State target, float after, float fade, params When[] when)
    {
        Transitions.Add(new(target, when, after, fade));
        return this;
    }

    /// <summary>Adds a way out that is tried before all those added so far.</summary>
    public State FirstTo(State target, float fade, params When[] when)
    {
        Transitions.Insert(0, new(target, when, After: 0, fade));
        return this;
    }

    /// <summary>Where to go when the clip has ended.</summary>
    public State Then(State target, params When[] when) => To(target, Clip.Length, when);

    /// <summary>Runs an action once each time the clip passes a moment, however the frames fall.</summary>
    public State At(float time, Action<Animator> action)
    {
        Events.Insert(Events.Count(other => other.Time <= time), (time, action));
        return this;
    }

    /// <summary>The same, on a component of the animator's node.</summary>
    public State At<T>(float time, Action<T> action)
        where T : Component => At(time, animator => action(animator.Node.Get<T>()));

    public State With(Func<StateBehaviour> behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Exempts the state from the graph's <see cref="StateGraph.Interrupt"/> transitions.</summary>
    public State Uninterruptible()
    {
        IsInterruptible = false;
        return this;
    }

    public override string ToString() => Name;
}
