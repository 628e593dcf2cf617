using Ardentine.Battle;

namespace Ardentine.Content.Fighters;

/// <summary>What a state of a <see cref="FighterGraph"/> does at a moment of its clip, in seconds.</summary>
internal static class Cues
{
    public static State At(this State state, float time, SoundClip sound, float volume = 1, float pitch = 1)
    {
        var index = IndexIn(GraphOf(state).Sounds, sound);
        return state.With(() => new PlayAudioSource
        {
            FixedTime = false,
            Time = state.Share(time),
            Index = index,
            VolumeScale = volume,
            Pitch = pitch,
        });
    }

    /// <summary>Plays an effect at a point of a bone, or of the figure itself.</summary>
    public static State At(this State state, float time, ParticleEffect effect, Bone? bone = null, float x = 0, float y = 0)
    {
        var index = IndexIn(GraphOf(state).Effects, (effect, bone, new Vector2(x, y)));
        return state.With(() => new PlayParticleSystem { FixedTime = false, Time = state.Share(time), Index = index });
    }

    public static State Shakes(this State state, float time, float strength, float duration = 0.25f) =>
        state.With(() =>
            new ShakeCamera { FixedTime = false, Time = state.Share(time), Strength = strength, Duration = duration });

    /// <summary>Fires the figure's projectile emitter of that number.</summary>
    public static State Fires(this State state, float time, int emitter = 0) =>
        state.With(() => new LaunchProjectile { FixedTime = false, Time = state.Share(time), Index = emitter });

    /// <summary>A moment as a share of the clip, so that a cue keeps to the picture at any animator speed.</summary>
    public static float Share(this State state, float time) => time / state.Clip.Length;

    private static FighterGraph GraphOf(State state) => (FighterGraph)state.Graph;

    private static int IndexIn<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
        return list.IndexOf(item);
    }
}
