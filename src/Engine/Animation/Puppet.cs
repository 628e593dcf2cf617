/*
 * Turns poses, flat arrays of channels, into the transforms and colours of a tree of nodes, one
 * for each bone. Show samples a clip into _channels, blends in the old pose while a fade runs,
 * places the bones and then solves the limbs. FadeFromPresentPose has to run before the Show that
 * brings in the new clip, because _channels still holds the last pose until then.
 */
namespace Ardentine.Engine.Animation;

/// <summary>A skeleton made of nodes and sprites, ready to be posed.</summary>
public sealed class Puppet : Component
{
    private readonly Skeleton _skeleton;
    private readonly Node[] _nodes;
    private readonly float[] _channels;
    private readonly float[] _fadingFrom;
    private readonly float[] _shownFades;
    private float _fadeLength;
    private float _fadeTime;

    private Puppet(Skeleton skeleton, Node figure)
    {
        _skeleton = skeleton;
        // Sized once, so the skeleton must be complete by now. Parents come before children in
        // Bones, so a parent's node exists when its child needs it.
        _nodes = new Node[skeleton.Bones.Count];
        _shownFades = new float[skeleton.Bones.Count];
        _channels = new float[skeleton.ChannelCount];
        _fadingFrom = new float[skeleton.ChannelCount];
        foreach (var bone in skeleton.Bones)
        {
            var node = _nodes[bone.Index] = (bone.Parent is null ? figure : this[bone.Parent]).AddChild(bone.Name);
            foreach (var (sprite, layer, color, isGlow) in bone.Art)
                node.Add(new SpriteView(sprite) { Layer = layer, Color = color, IsGlow = isGlow });
        }
    }

    public Node this[Bone bone] => _nodes[bone.Index];

    /// <summary>Builds the skeleton under a node, in the first pose of a clip.</summary>
    public static Puppet Build(Node figure, Skeleton skeleton, Clip clip)
    {
        var puppet = figure.Add(new Puppet(skeleton, figure));
        puppet.Show(clip, 0);
        return puppet;
    }

    /// <summary>Takes the pose that a clip has at a time.</summary>
    public void Show(Clip clip, float time) => Show(clip, time, float.MaxValue);

    internal void FadeFromPresentPose(float seconds)
    {
        _channels.CopyTo(_fadingFrom, 0);
        (_fadeLength, _fadeTime) = (seconds, 0);
    }

    internal void Show(Clip clip, float time, float step)
    {
        if (!clip.Sample(time, _channels))
            return;

        // A length of 0 skips the blend, and with it a division by zero.
        if (_fadeTime < _fadeLength)
            CrossFade(step);
        foreach (var bone in _skeleton.Bones)
            Place(bone, _channels.AsSpan(bone.Channel));
        // Limbs come last because they read the placed bones, and in order because one may grip
        // the end of an earlier one.
        foreach (var limb in _skeleton.Limbs)
            Solve(limb, _channels.AsSpan(limb.Channel));
    }

    private void CrossFade(float step)
    {
        // A pose that ended on a full turn must not unwind it.
        if (_fadeTime == 0)
            _skeleton.Unwind(_fadingFrom, _channels);

        _fadeTime += step;
        // With the old angle at 360 and the new at 10, unwinding has made the old one 0, so this
        // turns 10 degrees forward, not 350 back.
        Pose.Blend(_fadingFrom, _channels, Ease.OutSine.At(_fadeTime / _fadeLength), _channels);
    }

    private void Place(Bone bone, ReadOnlySpan<float> pose)
    {
        var node = this[bone];
        node.LocalPosition = bone.Position + new Vector2(pose[Bone.X], pose[Bone.Y]);
        node.LocalScale = new(1 + pose[Bone.ScaleX], 1 + pose[Bone.ScaleY]);
        node.LocalRotation = pose[Bone.Angle];
        // Shifts the root so that it turns about CenterHeight, not its feet: at height 1, half a
        // turn lifts it by 2.
        if (bone.Parent is null && pose[Bone.Angle] != 0)
            node.LocalPosition += _skeleton.CenterHeight * (Vector2.UnitY - Angles.Direction(pose[Bone.Angle] + 90));

        if (_shownFades[bone.Index] == pose[Bone.Fade])
            return;

        _shownFades[bone.Index] = pose[Bone.Fade];
        // Starts from the art's own colour, so repeated fades don't compound. Component i is the
        // sprite of art i, as the constructor added them.
        for (var i = 0; i < bone.Art.Count; i++)
            ((SpriteView)node.Components[i]).Color = bone.Art[i].Color.WithAlpha(bone.Art[i].Color.A * (1 - pose[Bone.Fade]));
    }

    private void Solve(Limb limb, ReadOnlySpan<float> pose)
    {
        var (parent, parentAngle) = InRoot(limb.Upper.Parent!);
        var joint = this[limb.Upper].LocalPosition;
        var length = limb.UpperLength + limb.LowerLength;
        var target = limb.Aim == LimbAim.Planted
            ? new(pose[Limb.First], pose[Limb.Second])
            : Vector2.Transform(joint, parent) + (Angles.Direction(pose[Limb.First]) * pose[Limb.Second] * length);
        var endAngle = pose[Limb.EndAngle];
        if (pose[Limb.Grip] > 0 && limb.Grips is { } held)
        {
            var (space, angle) = InRoot(held);
            target = Vector2.Lerp(target, Vector2.Transform(new(pose[Limb.GripAt], 0), space), pose[Limb.Grip]);
            endAngle += Angles.Between(endAngle, angle) * pose[Limb.Grip];
        }

        // A parent scaled to zero has no inverse; the limb then keeps the rotations from Place.
        if (!Matrix3x2.Invert(parent, out var toParent))
            return;

        var (upper, lower) = limb.Solve(Vector2.Transform(target, toParent) - joint);
        this[limb.Upper].LocalRotation = upper;
        this[limb.Lower].LocalRotation = lower;
        // Takes off the turns above the end: for 0 to the ground with 10, 30 and -60 above, it
        // gets 20.
        this[limb.End].LocalRotation = limb.EndFollows ? endAngle : endAngle - parentAngle - upper - lower;
    }

    /// <summary>A bone's space and angle as seen from the root.</summary>
    private (Matrix3x2 Space, float Angle) InRoot(Bone bone)
    {
        var (space, angle) = (Matrix3x2.Identity, 0f);
        // Stops short of the root's own transform, so limbs go along when the whole figure turns.
        for (; bone.Parent is { } parent; bone = parent)
            (space, angle) = (space * this[bone].Local, angle + this[bone].LocalRotation);
        return (space, angle);
    }
}
