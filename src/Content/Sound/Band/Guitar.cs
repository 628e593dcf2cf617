namespace Ardentine.Content.Sound;

/// <summary>Root, fifth and octave through an overdriven amplifier and its cabinet. No two players are quite together.</summary>
internal sealed class Guitar
{
    private static readonly int[] Intervals = [0, 7, 12];

    private readonly Dice _dice;
    private readonly GuitarString[] _strings;
    private Filter _tighten = new(170, 0.5f);
    private Filter _pickup = new(3200, 1.2f);
    private Overdrive _preamp = new();
    private Filter _coupling = new(45, 0.5f);
    private Filter _smoothing = new(6000, 0.5f);
    private Overdrive _powerAmp = new();
    private Filter _cabinetLow = new(95, 1.1f);
    private Filter _scoop = new(560, 0.8f);
    private Filter _presence;
    private Filter _cone = new(4600, 0.9f);
    private Filter _cloth = new(6200, 0.6f);
    private Note _next;
    private int _untilPluck;
    private int _untilDamp;

    /// <param name="seed">Tells the players apart.</param>
    /// <param name="presence">The frequency at which this cabinet bites, in hertz.</param>
    public Guitar(int seed, float presence)
    {
        _dice = new(seed);
        _strings = Array.ConvertAll(Intervals, _ => new GuitarString(_dice));
        _presence = new(presence, 1.2f);
    }

    public void Play(Note note, float seconds) =>
        (_next, _untilPluck, _untilDamp) = (note, 1 + _dice.Below(Signal.Frames(0.007)), Signal.Frames(seconds));

    public float Next()
    {
        if (--_untilPluck == 0)
            Pluck();

        var (strings, isDamped) = (0f, --_untilDamp == 0);
        foreach (var wire in _strings)
        {
            if (isDamped)
                wire.DieIn(0.05f);
            strings += wire.Next();
        }

        // The bias makes the first stage clip unevenly, which adds the warm even harmonics.
        var signal = _preamp.Clip((9 * _pickup.Low(_tighten.High(strings))) + 0.3f) - 0.28735f;
        signal = _powerAmp.Clip(3 * _smoothing.Low(_coupling.High(signal)));
        return _cloth.Low(_cone.Low(_presence.Bell(_scoop.Bell(_cabinetLow.High(signal), 0.55f), 1.7f)));
    }

    private void Pluck()
    {
        var isMuted = char.IsLower(_next.Sign);
        for (var i = 0; i < _strings.Length; i++)
        {
            var force = _dice.Range(0.8f, 1) / (1 + (i * (isMuted ? 1.5f : 0.3f)));
            _strings[i].Pluck(Signal.Hertz(_next.Pitch + Intervals[i] + (0.04f * _dice.Noise())), force, isMuted);
        }
    }
}
