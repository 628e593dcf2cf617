namespace Ardentine.Core;

/// <summary>The fight in one arena of a level.</summary>
public sealed class Wave
{
    public List<WaveElement> Elements { get; set; } = [];

    /// <summary>An enemy that is there from the moment the wave starts.</summary>
    public WaveElement? InstantElement { get; set; }

    /// <summary>Whether that enemy stands at <see cref="InstantElementPosition"/> instead of a spawn point.</summary>
    public bool UseInstantElementPosition { get; set; }

    public float InstantElementPosition { get; set; }

    public int TentaclesCount { get; set; }

    public bool HasAntena { get; set; }

    public bool HasAid { get; set; }

    /// <summary>The icon of the boss bar; -1 for none.</summary>
    public int BossHealthIcon { get; set; } = -1;

    /// <summary>The lines shown when the wave starts.</summary>
    public List<Dialog> Dialogs { get; set; } = [];
}
