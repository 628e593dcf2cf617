namespace Ardentine.Content.Sound;

/// <summary>The three resonances of a mouth, in hertz.</summary>
internal readonly record struct Vowel(Vector3 Formants)
{
    public static Vowel Ah => new(new(730, 1120, 2500));

    public static Vowel Eh => new(new(540, 1800, 2520));

    public static Vowel Ee => new(new(300, 2250, 3000));

    public static Vowel Oh => new(new(480, 820, 2450));

    public static Vowel Oo => new(new(310, 760, 2250));

    public static Vowel Uh => new(new(600, 1180, 2400));

    /// <summary>The same vowel from a throat this many times a man's size.</summary>
    public static Vowel operator *(Vowel vowel, float size) => new(vowel.Formants / size);
}
