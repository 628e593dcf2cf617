namespace Ardentine.Engine.Animation;

/// <summary>
/// The bones of one kind of figure, which faces right with its feet at height 0. Finish it before making poses.
/// </summary>
public sealed class Skeleton
{
    /// <param name="centerHeight">The height about which <see cref="Root"/> turns, for tumbles and somersaults.</param>
    public Skeleton(float centerHeight = 0)
    {
        CenterHeight = centerHeight;
        Root = Add("root", null, default);
    }

    /// <summary>The whole figure. Limbs are posed in its space, so they go along when it turns.</summary>
    public Bone Root { get; }

    /// <summary>Every bone at rest. Limbs still need to be planted or swung.</summary>
    public Pose Rest => new(new float[ChannelCount]);

    internal float CenterHeight { get; }

    internal int ChannelCount { get; private set; }

    internal List<int> AngleChannels { get; } = [];

    internal List<Bone> Bones { get; } = [];

    internal List<Limb> Limbs { get; } = [];

    public Bone Bone(string name, Bone parent, float x, float y) => Add(name, parent, new(x, y));

    /// <summary>
    /// Adds a limb whose first joint is at (x, y) in its parent. Its bones are "name", "name.lower" and "name.end".
    /// </summary>
    public Limb Limb(
        string name, Bone parent, float x, float y, float upper, float lower, LimbAim aim, Bend bend,
        bool endFollows = false, Bone? grips = null)
    {
        var first = Bone(name, parent, x, y);
        var second = Bone($"{name}.lower", first, 0, -upper);
        var limb = new Limb(first, second, Bone($"{name}.end", second, 0, -lower), aim, bend)
        {
            EndFollows = endFollows,
            Grips = grips,
        };
        ChannelCount += Animation.Limb.ChannelCount;
        AngleChannels.Add(limb.Channel + Animation.Limb.EndAngle);
        if (aim == LimbAim.Swung)
            AngleChannels.Add(limb.Channel + Animation.Limb.First);
        Limbs.Add(limb);
        return limb;
    }

    /// <summary>Brings every angle of a pose within half a turn of another pose's.</summary>
    internal void Unwind(Span<float> pose, ReadOnlySpan<float> near)
    {
        foreach (var channel in AngleChannels)
            pose[channel] = near[channel] + Angles.Between(near[channel], pose[channel]);
    }

    private Bone Add(string name, Bone? parent, Vector2 position)
    {
        var bone = new Bone(name, parent, position, Bones.Count, ChannelCount);
        ChannelCount += Animation.Bone.ChannelCount;
        AngleChannels.Add(bone.Channel + Animation.Bone.Angle);
        Bones.Add(bone);
        return bone;
    }
}
