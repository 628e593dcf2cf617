namespace Ardentine.Workbench;

/// <summary>A bot's only way into the game. A key is down for the beats in which it is asked for.</summary>
internal sealed class Fingers
{
    public const Key Attack = Key.J, Special = Key.K, Fire = Key.L, Jump = Key.Space, Energy = Key.E;
    public const Key NextWeapon = Key.Up, PrevWeapon = Key.Down;

    /// <summary>No key is tapped faster than a person can keep up.</summary>
    private const float TapInterval = 0.16f;

    private readonly Dictionary<Key, double> _tappedAt = [];
    private List<Key> _wanted = [];
    private List<Key> _down = [];

    public void Hold(Key key) => _wanted.Add(key);

    /// <summary>False if the finger is not ready yet.</summary>
    public bool Tap(Key key)
    {
        var now = Runtime.Current.Clock.RealTime;
        if (_down.Contains(key) || now < _tappedAt.GetValueOrDefault(key, -1) + TapInterval)
            return false;

        _tappedAt[key] = now;
        Hold(key);
        return true;
    }

    /// <summary>Holds left for a negative direction, right for a positive one.</summary>
    public void Steer(float direction)
    {
        if (direction != 0)
            Hold(direction > 0 ? Key.Right : Key.Left);
    }

    /// <summary>Ends the beat: presses what was asked for and lets go of the rest.</summary>
    public void Apply()
    {
        var input = Runtime.Current.Input;
        foreach (var key in _down)
            input.Report(key, isDown: _wanted.Contains(key));
        foreach (var key in _wanted)
            input.Report(key, isDown: true);
        (_down, _wanted) = (_wanted, _down);
        _wanted.Clear();
    }
}
