namespace Ardentine.Engine.Animation;

/// <summary>
/// A skeleton's attitude. Each method gives a changed copy. Angles are degrees, counter-clockwise, and keys blend them
/// as written, so 0 to 360 is a full turn.
/// </summary>
public sealed class Pose
{
    private readonly float[] _channels;

    internal Pose(float[] channels) => _channels = channels;

    internal ReadOnlySpan<float> Channels => _channels;

    /// <summary>Puts a bone at an offset from its place at rest.</summary>
    public Pose Move(Bone bone, float x, float y) => With(bone.Channel + Bone.X, x, y);

    /// <summary>Turns a bone against its parent.</summary>
    public Pose Turn(Bone bone, float angle) => With(bone.Channel + Bone.Angle, angle);

    /// <summary>Scales a bone with all below it.</summary>
    public Pose Stretch(Bone bone, float x, float y) => With(bone.Channel + Bone.ScaleX, x - 1, y - 1);

    /// <summary>Sets the opacity of a bone's own art.</summary>
    public Pose Fade(Bone bone, float opacity) => With(bone.Channel + Bone.Fade, 1 - opacity);

    /// <summary>Puts the end of a <see cref="LimbAim.Planted"/> limb on a point of the root's space.</summary>
    public Pose Plant(Limb limb, float x, float y, float angle = 0) => With(limb.Channel, x, y, angle);

    /// <summary>Points a <see cref="LimbAim.Swung"/> limb: 0 is forward, 90 up, -90 down; a reach of 1 is straight.</summary>
    public Pose Swing(Limb limb, float direction, float reach, float angle = 0) => With(limb.Channel, direction, reach, angle);

    /// <summary>Draws the limb's end onto the bone it <see cref="Limb.Grips"/>, at a distance along that bone's x axis.</summary>
    public Pose Grip(Limb limb, float at, float firmness = 1) => With(limb.Channel + Limb.Grip, firmness, at);

    /// <summary>Sets a bone as another pose has it.</summary>
    public Pose Like(Pose other, Bone bone) => With(bone.Channel, other.Channels.Slice(bone.Channel, Bone.ChannelCount));

    /// <summary>The three numbers that a limb was planted or swung with.</summary>
    public (float X, float Y, float Angle) Footing(Limb limb) =>
        (_channels[limb.Channel + Limb.First], _channels[limb.Channel + Limb.Second], _channels[limb.Channel + Limb.EndAngle]);

    /// <summary>The same attitude, with whole turns taken off its angles so that it blends into another the short way.</summary>
    public Pose Unwound(Skeleton skeleton, Pose next)
    {
        float[] channels = [.. _channels];
        skeleton.Unwind(channels, next._channels);
        return new(channels);
    }

    /// <summary>A pose part of the way to another.</summary>
    public Pose Toward(Pose other, float share)
    {
        var channels = new float[_channels.Length];
        Blend(_channels, other._channels, share, channels);
        return new(channels);
    }

    internal static void Blend(ReadOnlySpan<float> from, ReadOnlySpan<float> to, float share, Span<float> result)
    {
        var i = 0;
        for (; i <= result.Length - Vector<float>.Count; i += Vector<float>.Count)
            Vector.Lerp(new Vector<float>(from[i..]), new(to[i..]), new(share)).CopyTo(result[i..]);
        for (; i < result.Length; i++)
            result[i] = float.Lerp(from[i], to[i], share);
    }

    private Pose With(int channel, params ReadOnlySpan<float> values)
    {
        float[] channels = [.. _channels];
        values.CopyTo(channels.AsSpan(channel));
        return new(channels);
    }
}
