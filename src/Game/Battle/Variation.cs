namespace Ardentine.Battle;

/// <summary>The tenth by which pushes and pitches vary, so that no two hits are quite alike.</summary>
internal static class Variation
{
    public static float Slight(this Dice dice) => dice.Range(0.9f, 1.1f);

    /// <summary>Plays the source's clip once, a little above or below a pitch.</summary>
    public static void PlayVaried(this SoundSource source, float pitch = 1)
    {
        source.Pitch = pitch * Runtime.Current.Random.Slight();
        source.PlayOnce();
    }
}
