namespace Ardentine.Engine.Tweening;

/// <summary>
/// A value changing over time. It runs from its creation, in game time unless told otherwise, takes its start value
/// when its delay is over, and ends with its owner. Its settings chain.
/// </summary>
public sealed partial class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = int.MaxValue;

    private readonly Func<Vector4> _get;
    private readonly Action<Vector4> _set;
    private readonly float _duration;
    private Vector4 _from;
    private Vector4 _to;
    private ShakePath? _shake;
    private Ease _ease = DefaultEase;
    private double _elapsed;
    private int _loops = 1;
    private int _loopsDone;
    private bool _isYoyo;
    private bool _isRelative;
    private bool _hasStartValue;
    private bool _hasStarted;
    private bool _isOver;
    private Action? _onStart;
    private Action? _onLoop;
    private Action? _onComplete;

    private Tween(Node owner, Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration)
    {
        (Owner, _get, _set, _to, _duration) = (owner, get, set, to, duration);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>True from creation, through any delay, until it ends or is paused.</summary>
    public bool IsPlaying => IsAlive && !IsPaused;

    public bool IsPaused { get; set; }

    internal Node Owner { get; }

    internal TweenClock Clock { get; private set; }

    internal bool IsAlive => !_isOver && !Owner.IsDestroyed;

    public Tween Eased(Ease ease) => With(ref _ease, ease);

    public Tween After(float delay) => With(ref _elapsed, -delay);

    /// <summary>Plays several times; with <paramref name="yoyo"/>, every second time backwards.</summary>
    public Tween Looped(int count, bool yoyo = false) => With(ref _loops, count).With(ref _isYoyo, yoyo);

    /// <summary>Takes the given value as a change to the start value.</summary>
    public Tween Relative() => With(ref _isRelative, true);

    /// <summary>Jumps to the given value now and travels back to the present one. Put it after <see cref="Relative"/>.</summary>
    public Tween From()
    {
        TakeStartValue();
        (_from, _to) = (_to, _from);
        _set(_from);
        return this;
    }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled(bool isUnscaled = true) => On(isUnscaled ? TweenClock.Real : TweenClock.Game);

    public Tween InFixedSteps() => On(TweenClock.Fixed);

    public Tween OnStart(Action action) => With(ref _onStart, action);

    /// <summary>Runs an action at the end of every loop, the last included.</summary>
    public Tween OnLoop(Action action) => With(ref _onLoop, action);

    /// <summary>Runs an action when the tween completes.</summary>
    public Tween Then(Action action) => With(ref _onComplete, action);

    /// <summary>Stops where it stands, without callbacks.</summary>
    public void Kill() => _isOver = true;

    /// <summary>Jumps to the end. A tween that is over, or that has no end, is left alone.</summary>
    public void Complete(bool runCallbacks = true)
    {
        if (!IsAlive || _loops == Forever)
            return;

        if (!runCallbacks)
            _onStart = _onLoop = _onComplete = null;
        _elapsed = _duration * _loops;
        Advance(0);
    }

    internal void Advance(float delta)
    {
        _elapsed += delta;
        if (_elapsed < -Timing.Clock.Tolerance)
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            TakeStartValue();
            _onStart?.Invoke();
        }

        var loops = _duration > 0 ? (_elapsed + Timing.Clock.Tolerance) / _duration : _loops;
        var isLast = loops >= _loops;
        var loop = isLast ? _loops - 1 : (int)loops;
        var share = isLast ? 1 : (float)((_elapsed / _duration) - loop);
        Apply(_isYoyo && loop % 2 == 1 ? 1 - share : share);

        for (; _loopsDone < (isLast ? _loops : loop) && !_isOver; _loopsDone++)
            _onLoop?.Invoke();

        if (isLast && !_isOver)
        {
            _isOver = true;
            _onComplete?.Invoke();
        }
    }

    private void Apply(float share) =>
        _set(_shake is null ? Vector4.Lerp(_from, _to, _ease.At(share)) : _from + _shake.At(share));

    private void TakeStartValue()
    {
        if (_hasStartValue)
            return;

        _hasStartValue = true;
        _from = _get();
        if (_isRelative)
            _to += _from;
    }

    private Tween On(TweenClock clock)
    {
        Clock = clock;
        return this;
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
