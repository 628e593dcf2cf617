namespace Ardentine.Content.Sound;

/// <summary>Every effect of the game. They are balanced against each other, so play them at volume 1.</summary>
public static partial class Sounds
{
    public static IEnumerable<SoundClip> All =>
        typeof(Sounds).GetProperties()
            .Where(property => property.PropertyType == typeof(SoundClip))
            .Select(property => (SoundClip)property.GetValue(null)!);
}
