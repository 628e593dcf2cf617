namespace Ardentine.Content.Sound;

/// <summary>A plucked string: one period of wave that goes round a loop and loses a little each time.</summary>
internal sealed class GuitarString(Dice dice)
{
    private const int Size = 2048;

    private readonly float[] _loop = new float[Size];
    private int _index;
    private float _period = 100;
    private float _brightness = 1;
    private float _keep;
    private float _dulled;
    private float _force;
    private int _pickLeft;

    public void Pluck(float hertz, float force, bool isMuted)
    {
        (_period, _force, _brightness) = (Signal.Rate / hertz, force, isMuted ? 0.12f : 0.6f);
        _pickLeft = (int)_period;
        DieIn(isMuted ? 0.42f : 5);
    }

    /// <summary>Makes the string fall by 60 dB in the given seconds.</summary>
    public void DieIn(float seconds) => _keep = Signal.Gain(-60 * _period / Signal.Rate / seconds);

    public float Next()
    {
        // The dulling delays the wave too, so the loop is that much shorter than the period.
        var place = _index + Size - _period + ((1 - _brightness) / _brightness);
        var whole = (int)place;
        var input = _keep * float.Lerp(_loop[whole % Size], _loop[(whole + 1) % Size], place - whole);
        if (_pickLeft > 0)
            input = _force * ((2 * _pickLeft-- / _period) - 1 + (0.5f * dice.Noise()));

        _dulled += _brightness * (input + Signal.Floor - _dulled);
        _loop[_index] = _dulled;
        _index = (_index + 1) % Size;
        return _dulled;
    }
}
