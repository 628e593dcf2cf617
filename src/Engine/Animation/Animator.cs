/*
 * Runs one animation step per call of Advance: it enters a requested state, takes at most one open
 * transition, then plays the clip, updates the state's behaviours and poses the puppet. Enter is
 * the one way into a state, for requests and transitions alike. Conditions read the parameters,
 * whose triggers are used up by the transition that takes them or expire by the animator's own
 * age.
 */
namespace Ardentine.Engine.Animation;

/// <summary>
/// Plays a state graph on its node: moves it, switches nodes below it, and poses its <see cref="Puppet"/>, if it has one.
/// </summary>
public sealed partial class Animator(StateGraph graph) : Component
{
    /// <summary>
    /// Filled on first entry and kept, so a behaviour's fields outlast its state and are there on
    /// re-entry.
    /// </summary>
    private readonly Dictionary<State, StateBehaviour[]> _behavioursByState = [];
    private StateBehaviour[] _behaviours = [];
    private ClipWindows? _windows;
    private Puppet? _puppet;
    /// <summary>
    /// The first state is requested too, so that the first step enters it properly and its
    /// behaviours get OnEnter.
    /// </summary>
    private State? _requested = graph.States[0];
    /// <summary>
    /// Grows with Speed, so triggers live longer in slow motion.
    /// </summary>
    private double _age;
    private float _lastStep;

    public StateGraph Graph { get; } = graph;

    public State State { get; private set; } = graph.States[0];

    /// <summary>The seconds of clip time spent in the state.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>
    /// The floor keeps the duration finite: at speed 0, a clip of 1 second counts as 100.
    /// </summary>
    private StateInfo Info => new(Time / State.Clip.Length, State.Clip.IsLooping, State.Clip.Length / MathF.Max(Speed, 0.01f));

    public bool IsIn(Symbol tag) => State.Has(tag);

    /// <summary>Cuts to the start of a state in this frame's animation step.</summary>
    public void Play(State state) => _requested = state;

    internal void Advance()
    {
        var step = Clock.Delta * Speed;
        var overdue = 0f;
        if (_requested is { } requested)
            Enter(requested, fade: 0);
        if (FindTransition() is { } transition)
            overdue = Take(transition);

        _age += step;
        ForgetStaleTriggers();
        PlayClip(step + overdue);
        foreach (var behaviour in _behaviours)
            behaviour.OnUpdate(this, Info);
        _puppet?.Show(State.Clip, Time, step);
    }

    protected override void OnCreate()
    {
        _windows = new(Node);
        _puppet = Node.Find<Puppet>();
    }

    protected override void OnEnable() => Runtime.Animators.Add(this);

    protected override void OnDisable() => Runtime.Animators.Remove(this);

    private Transition? FindTransition()
    {
        for (var i = 0; State.IsInterruptible && i < Graph.Interrupts.Count; i++)
        {
            var interrupt = Graph.Interrupts[i];
            // Without a trigger to use up, an interrupt into the present state would restart it on
            // every step while its conditions hold.
            if (interrupt.IsOpen(this, Time) && (interrupt.Target != State || interrupt.HasTrigger))
                return interrupt;
        }

        foreach (var transition in State.Transitions)
        {
            if (transition.IsOpen(this, Time))
                return transition;
        }

        return null;
    }

    /// <summary>Returns how long ago in the last frame the way opened; the new state makes that time up.</summary>
    private float Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                ResetTrigger(condition.Parameter);
        }

        // Must be read before Enter sets Time to 0. With After at 0.5, Time at 0.52 and a last
        // step of 0.03, the new state starts 0.02 in; at Time 0.9 something else opened the way,
        // so nothing is made up.
        var overdue = Time - transition.After;
        Enter(transition.Target, transition.Fade);
        return transition.After > 0 && overdue > 0 && overdue < _lastStep ? overdue : 0;
    }

    private void Enter(State state, float fade)
    {
        // The old behaviours leave while State and Time are still theirs. The request is cleared
        // afterwards, so a Play from OnExit is lost, while one from OnEnter waits for the next
        // step.
        foreach (var behaviour in _behaviours)
            behaviour.OnExit(this, Info);
        _windows?.CloseAll();
        _puppet?.FadeFromPresentPose(fade);

        (State, Time, _requested) = (state, 0, null);
        if (!_behavioursByState.TryGetValue(state, out var behaviours))
            _behavioursByState[state] = behaviours = [.. state.Behaviours.Select(create => create())];
        _behaviours = behaviours;
        foreach (var behaviour in _behaviours)
            behaviour.OnEnter(this, Info);
    }

    private void PlayClip(float step)
    {
        var (clip, from) = (State.Clip, Time);
        // Time is not wrapped for loops; the clip's methods fold it themselves.
        Time += step;
        _lastStep = step;

        if (clip.Travel(from, Time) is not 0 and var travel)
            Node.LocalX += travel * Node.LocalScale.X;
        _windows?.Advance(clip, from, Time);
        // An action that calls Play only leaves a request, so the state does not change during
        // this loop.
        foreach (var (moment, action) in State.Events)
        {
            if (clip.Passes(moment, from, Time))
                action(this);
        }
    }
}
