/*
 * At its set moment, finds the sound player on the animator's node; an index outside that player's
 * list plays nothing.
 */
namespace Ardentine.Battle;

/// <summary>Plays one of the <see cref="AudioSourcePlayer"/>'s sounds.</summary>
public sealed class PlayAudioSource : BaseStateAction
{
    public int Index { get; init; }

    public float VolumeScale { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    protected override void Action(Animator animator) =>
        animator.Node.Find<AudioSourcePlayer>()?.PlayAudio(Index, VolumeScale, Pitch);
}
