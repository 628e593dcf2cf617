using Ardentine.Core;

namespace Ardentine.Battle;

/// <summary>Rates how stylishly the player fights: hits earn points that drain away, and the points set a level.</summary>
public sealed partial class StyleCalculator : Component
{
    public const int NoLevel = -1;

    private const float DrainWithoutLevel = 0.5f;

    /// <summary>A new level comes with this many seconds' worth of its drain.</summary>
    private const float Grace = 2;
    private const int LongestCombo = 999;

    private double _comboTime;
    private float[] _levelTimes = [];

    /// <summary>Lowest first, with rising thresholds.</summary>
    public required IReadOnlyList<StyleLevel> Levels { get; init; }

    public int MinComboToShow { get; init; } = 3;

    /// <summary>The seconds of game time after the last hit at which the combo ends.</summary>
    public float ComboTimeToClear { get; init; } = 5;

    /// <summary>While false, <see cref="AddPoints"/> does nothing.</summary>
    public bool IsPointsEnabled { get; set; } = true;

    public float Points { get; private set; }

    public int Combo { get; private set; }

    /// <summary>An index into <see cref="Levels"/>, or <see cref="NoLevel"/>.</summary>
    public int CurrentLevel { get; private set; } = NoLevel;

    private StyleLevel? NextLevel => CurrentLevel + 1 < Levels.Count ? Levels[CurrentLevel + 1] : null;

    /// <summary>Adds or removes points, and moves the level by one step at most.</summary>
    public void AddPoints(float points)
    {
        if (!IsPointsEnabled)
            return;

        Points = Math.Clamp(Points + points, 0, float.MaxValue);
        if (points > 0)
        {
            ShakeBadge(points);
            if (NextLevel is { } next && Points >= next.Points)
                IncreaseStyleLevel(next);
        }
        else if (CurrentLevel != NoLevel && Points < Levels[CurrentLevel].Points)
        {
            DecreaseStyleLevel();
        }

        FillPoints();
    }

    /// <summary>The times logged on the levels stay, as they cover all waves.</summary>
    public void ClearPoints()
    {
        (CurrentLevel, Points) = (0, 0);
        DecreaseStyleLevel();
    }

    public void AddCombo()
    {
        Combo = Math.Min(Combo + 1, LongestCombo);
        _comboTime = Clock.Time;
        if (Combo >= MinComboToShow)
            ShowCombo();
    }

    public void ClearCombo()
    {
        App.ReportAchievement(AchievementType.MaxCombo, Combo);
        Combo = 0;
        HideCombo();
    }

    /// <summary>The level held longest, the higher of equals, plus a bonus. No style at all counts as the lowest.</summary>
    public int GetFinalLevel(int bonus)
    {
        var longest = _levelTimes.Max();
        var level = longest > 0 ? Array.LastIndexOf(_levelTimes, longest) : 0;
        return Math.Clamp(level + bonus, 0, Levels.Count - 1);
    }

    protected override void OnCreate()
    {
        _levelTimes = new float[Levels.Count];
        CreateDisplay();
    }

    protected override void Update()
    {
        if (CurrentLevel == NoLevel)
        {
            Points = MathF.Max(0, Points - (DrainWithoutLevel * Clock.Delta));
        }
        else
        {
            _levelTimes[CurrentLevel] += Levels[CurrentLevel].TimeMultiplier * Clock.Delta;
            AddPoints(-Levels[CurrentLevel].DecreaseSpeed * Clock.Delta);
        }

        if (Combo > 0 && Clock.Time - _comboTime > ComboTimeToClear)
            ClearCombo();
    }

    private void IncreaseStyleLevel(StyleLevel next)
    {
        CurrentLevel++;
        Points += Grace * next.DecreaseSpeed;
        Announce(next);
    }

    private void DecreaseStyleLevel()
    {
        CurrentLevel--;
        ShrinkBadge();
    }

    /// <summary>One row of the level table.</summary>
    public sealed record StyleLevel
    {
        /// <summary>The threshold.</summary>
        public int Points { get; init; } = 10;

        /// <summary>The points lost each second on this level.</summary>
        public float DecreaseSpeed { get; init; } = 1;

        /// <summary>What a second on this level weighs towards the final rank.</summary>
        public float TimeMultiplier { get; init; } = 1;

        /// <summary>The badge's letter.</summary>
        public required Sprite Image { get; init; }

        /// <summary>The text key of the rest of the word that the letter begins.</summary>
        public required string Text { get; init; }

        public Color Color { get; init; } = Color.White;
    }
}
