namespace Ardentine.Levels;

/// <summary>The names by which a line finds its portrait in the dialog panel.</summary>
public static class Speakers
{
    public const string Hero = "Hero";

    /// <summary>Veyla as a voice on the relay.</summary>
    public const string Veyla = "Veyla";

    /// <summary>Veyla in person.</summary>
    public const string VeylaLive = "Veyla Live";

    public const string Tumulus = "Tumulus";
    public const string Fighter = "Fighter";
    public const string Saw = "Saw";
    public const string Witch = "Witch";
    public const string Worm = "Worm";
    public const string FinalDemon = "Final Demon";
}
