using Ardentine.Battle;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Hero.Posing;

namespace Ardentine.Content.Hero;

/// <summary>
/// One move, written from key to key. Dorrin travels as far as keeps one foot where it stood, and the other is lifted
/// on its way, so that no move needs its footwork spelt out.
/// </summary>
internal sealed class Technique
{
    /// <summary>The node that is shown while the weapon leaves a trail.</summary>
    public const string Cutting = "cutting";

    /// <summary>The share of a swing that is left to drift out during its follow-through.</summary>
    private const float Drift = 0.05f;

    /// <summary>An ankle lower than this belongs to a foot on the floor.</summary>
    private const float Underfoot = 0.4f;
    private const int Pieces = 16;

    private readonly MeleeWeapon _weapon;
    private readonly List<Action<State>> _cues = [];
    private float _time;
    private Pose _pose;

    public Technique(MeleeWeapon weapon, string name, float length, Pose from)
    {
        (_weapon, Name, _pose, FollowThrough) = (weapon, name, from, from);
        Clip = Clip.Once(length).Pose(0, from);
    }

    public string Name { get; }

    public Clip Clip { get; }

    public List<(string Node, Strike Strike)> Strikes { get; } = [];

    /// <summary>The pose that is held after the last swing, from which the next blow of a combo sets out.</summary>
    public Pose FollowThrough { get; private set; }

    /// <summary>When the last attack area closes; from then on a jump cancels the move.</summary>
    public float SpentAt { get; private set; }

    /// <summary>When the next blow may begin.</summary>
    public float ChainsAt { get; private set; }

    /// <summary>When the recovery begins, which anything cuts short.</summary>
    public float FreeAt { get; private set; }

    /// <summary>Whether a move that starts on the floor leaves him in the air.</summary>
    public bool EndsAloft { get; private set; }

    /// <summary>Goes to a pose the short way round.</summary>
    public Technique Key(float time, Pose pose, Ease ease = Ease.OutQuad, float dash = 0)
    {
        _pose = _pose.Unwound(Rig.Skeleton, pose);
        Clip.Pose(_time, _pose);
        Go(time, pose, ease, dash, share: 1, null);
        return this;
    }

    /// <summary>Swings to a pose through the angles as they are written, and stays until <paramref name="hold"/>.</summary>
    /// <param name="shape">Changes each pose on the way, given the share of the swing.</param>
    public Technique Swing(
        float time, Pose pose, float hold = 0, Ease ease = Ease.OutQuad, float dash = 0, Func<Pose, float, Pose>? shape = null)
    {
        var start = _time;
        Clip.Show(Cutting, start + 0.001f, time + 0.035f);
        _cues.Add(state => state.At(start, hold - time > 0.24f ? _weapon.HeavySwingSound : _weapon.SwingSound));
        Go(time, pose, ease, dash, hold > time ? 1 - Drift : 1, shape);
        if (hold > time)
        {
            (_time, _pose) = (hold, shape?.Invoke(pose, 1) ?? pose);
            Clip.Pose(hold, _pose, Ease.OutQuad);
        }

        FollowThrough = _pose;
        return this;
    }

    /// <summary>A level swing from one <see cref="Posing.Level"/> bearing to another.</summary>
    public Technique Sweep(
        float time, Pose pose, (float From, float To) bearing,
        float hold = 0, float tilt = 0, Ease ease = Ease.OutSine, float dash = 0) =>
        Swing(time, pose, hold, ease, dash, (body, share) =>
        {
            // In a spin his head goes round with the weapon.
            var now = float.Lerp(bearing.From, bearing.To, share);
            var looksBack = MathF.Abs(bearing.To - bearing.From) > 450
                && share is > 0.1f and < 0.85f
                && Angles.Direction(now).X < 0;
            return body.Level(now, tilt).Stretch(Rig.Head, looksBack ? -1 : 1, 1);
        });

    public Technique Hits(float from, float to, params Strike[] strikes)
    {
        foreach (var strike in strikes)
        {
            var node = $"{Name} area {Strikes.Count + 1}";
            Strikes.Add((node, strike));
            Clip.Show(node, from, to);
        }

        SpentAt = to;
        return this;
    }

    /// <summary>Ends the move with the way back to a pose.</summary>
    public Technique Recover(Pose pose, float chain)
    {
        (ChainsAt, FreeAt) = (chain, _time);
        return Key(Clip.Length, pose, Ease.InOutSine);
    }

    public Technique Cue(Action<State> cue)
    {
        _cues.Add(cue);
        return this;
    }

    /// <summary>The weapon meets the floor some way ahead.</summary>
    public Technique Quakes(float time, float x, float size) => Cue(state => state
        .At(time, HeroEffects.Quake(_weapon.Color, size), x: x)
        .At(time, Sounds.Slam, volume: MathF.Min(1, 0.7f * size))
        .Shakes(time, 0.2f * size));

    public Technique Dashes(float time) => Cue(state => state.At(time, Sounds.Dash).At(time, HeroEffects.Dash));

    public Technique Shouts(float time) => Cue(state => state.At(time, Sounds.HeroEffort));

    /// <summary>Leaves the floor for the height of a jump.</summary>
    public Technique Rises(float time, float seconds)
    {
        EndsAloft = true;
        return Cue(state => state
            .At(time, HeroEffects.Dust)
            .At<Reflexes>(time, hero => hero.Leap(Agility.JumpHeight, seconds, Ease.OutQuad)));
    }

    /// <summary>Drops to the floor from any height in the same time.</summary>
    public Technique Plunges(float time, float seconds) =>
        Cue(state => state.At<Reflexes>(time, hero => hero.Leap(0, seconds, Ease.InSine)));

    public Technique SendsWave(float time)
    {
        SpentAt = MathF.Max(SpentAt, time + 0.05f);
        return Cue(state =>
            state.At(time, _weapon.WaveSound).At<HeroController>(time, hero => hero.LaunchEnergy(_weapon.Index)));
    }

    public State AddTo(FighterGraph graph, params Symbol[] tags)
    {
        var state = graph.State(Name, Clip, tags).With(() => new SetHeroDirection());
        _cues.ForEach(cue => cue(state));
        return state;
    }

    /// <summary>How far the body must go for a foot to stay where it is; 0 for one in the air.</summary>
    private static float Stride(Limb leg, Pose from, Pose to) =>
        MathF.Max(from.Footing(leg).Y, to.Footing(leg).Y) < Underfoot ? from.Footing(leg).X - to.Footing(leg).X : 0;

    private static Pose Step(Pose pose, Limb leg, Pose from, Pose to, float travel, float share)
    {
        var (start, end) = (from.Footing(leg), to.Footing(leg));
        var lift = MathF.Min(0.22f, 0.3f * MathF.Abs(end.X + travel - start.X)) * float.SinPi(share);
        var spot = Vector3.Lerp(new(start.X, start.Y, start.Angle), new(end.X, end.Y, end.Angle), share);
        return pose.Plant(leg, spot.X, spot.Y + lift, angle: spot.Z);
    }

    /// <summary>How steeply the weapon points at the floor, from 0 to 1.</summary>
    private static float Dip(Pose pose) => MathF.Max(0, (-Angles.Direction(pose.Footing(Rig.NearArm).Angle).Y - 0.5f) / 0.5f);

    /// <summary>Tilts a weapon that would go through the floor towards the viewer.</summary>
    private static Pose Skimming(Pose pose)
    {
        var dip = Dip(pose);
        var length = 1 / MathF.Sqrt(1 + (1.1f * dip * dip));
        return dip > 0 ? pose.Stretch(Rig.Weapon, length, 1).Stretch(Rig.Path, length, length) : pose;
    }

    private void Go(float time, Pose to, Ease ease, float dash, float share, Func<Pose, float, Pose>? shape)
    {
        var (start, from) = (_time, _pose);
        var travel = dash + MathF.Max(0, MathF.Max(Stride(Rig.NearLeg, from, to), Stride(Rig.FarLeg, from, to)));
        var passesLow = to.Footing(Rig.FarLeg).Y < Underfoot && Dip(from) + Dip(to) == 0;
        Clip.Advance(start, time, travel, ease);
        for (var piece = 1f; piece <= Pieces; piece++)
        {
            var done = ease.At(piece / Pieces);

            // An edge that turned round slowly would be invisible on the way.
            var pose = from.Toward(to, done * share).Like(done < 0.5f ? from : to, Rig.Edge);
            pose = Step(Step(pose, Rig.NearLeg, from, to, travel, done), Rig.FarLeg, from, to, travel, done);
            _pose = shape?.Invoke(pose, done * share) ?? (passesLow ? Skimming(pose) : pose);
            Clip.Pose(float.Lerp(start, time, piece / Pieces), _pose, Ease.Linear);
        }

        _time = time;
    }
}
