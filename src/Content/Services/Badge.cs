using Ardentine.Core;

namespace Ardentine.Content.Services;

/// <summary>How an achievement is shown.</summary>
/// <param name="Achievement">The achievement itself.</param>
/// <param name="Type">Its kind.</param>
/// <param name="Tier">Its place among those of its kind, from 1.</param>
internal sealed record Badge(GameAchievement Achievement, AchievementType Type, int Tier)
{
    public static SpriteSheet Medals => Art.Sheet("Services/Medals");

    public static IEnumerable<Badge> All => App.Achievements
        .GroupBy(entry => entry.Type)
        .SelectMany(kind => kind.Select((entry, index) => new Badge(entry.Achievement, entry.Type, index + 1)));

    public Sprite Medal => Medals[$"{Type}-{Tier}".ToLowerInvariant()];

    public string Name => Qrv.GetValue(ServiceTexts.NameKey(Type, Tier));

    public string Condition => string.Format(Qrv.GetValue(ServiceTexts.ConditionKey(Type)), Achievement.TotalSteps);
}
