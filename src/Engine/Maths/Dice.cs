namespace Ardentine.Engine.Maths;

/// <summary>A seeded random generator that gives the same sequence on every machine (SplitMix64).</summary>
public sealed class Dice
{
    private ulong _state;

    public Dice(int seed) => Seed = seed;

    /// <summary>The last seed set. Setting it restarts the sequence.</summary>
    public int Seed
    {
        get;
        set
        {
            field = value;
            _state = (ulong)value;
        }
    }

    /// <summary>A uniform value from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>A uniform value between two bounds, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value());

    /// <summary>A uniform integer from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count) => (int)(((Next() >> 32) * (ulong)count) >> 32);

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
