using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>Where it will hurt to be in the next second. All times are game seconds from now.</summary>
internal sealed class Forecast
{
    public const float Horizon = 1;
    public const float Step = 0.04f;

    /// <summary>An animation slower than this is a held pose, which may be let go at any moment.</summary>
    private const float HeldSpeed = 0.6f;

    /// <summary>The hero's shape about his spine, with a little room to spare.</summary>
    private const float HeroRadius = 0.45f + 0.25f, HeroLow = 0.6f, HeroHigh = 2.45f;

    private readonly List<Hazard> _hazards = [];

    public bool IsClear => _hazards.Count == 0;

    public void Clear() => _hazards.Clear();

    /// <summary>A circle that hurts between two times.</summary>
    public void Add(Vector2 center, float radius, float from, float to, Foe? source = null)
    {
        if (to >= 0 && from <= Horizon)
            _hazards.Add(new(center, radius, from - (Step / 2), to + (Step / 2), source));
    }

    /// <summary>The blows of the move that a foe is seen to make, and of those that always follow it.</summary>
    public void Add(Foe foe)
    {
        if (foe.Move is not { } move)
            return;

        var (time, start, travel) = (foe.Enemy.Animator.Time, 0f, 0f);
        for (var state = move; start < Horizon;)
        {
            AddBlows(foe, state, time, start, travel);
            if (MoveBook.SequelOf(state) is not { } sequel)
                break;

            var end = MathF.Max(sequel.After, time);
            (start, travel) = (start + MathF.Max(end - time, Step), travel + state.Clip.Travel(time, end));
            (state, time) = (sequel.Target, 0);
        }

        // An area that no clip switches, such as a spinning blade, stays on.
        foreach (var area in MoveBook.BlowsOf(move).Length == 0 ? foe.Areas : [])
        {
            var now = foe.Enemy.Animator.Time;
            for (var t = 0f; area.Node.IsActiveInScene && t < Horizon; t += Step)
                Add(area.Node.Position + Carried(foe, move.Clip.Travel(now, now + t), t), area.Radius, t, t, foe);
        }
    }

    /// <summary>A shot along its flight, and its burst on the floor.</summary>
    public void Add(Projectile shot)
    {
        for (var t = 0f; t < Horizon; t += Step)
        {
            var center = shot.Node.Position + (shot.Body.Velocity * t) - new Vector2(0, shot.Body.Gravity * t * t / 2);
            if (center.Y < 0)
            {
                Add(center with { Y = 0 }, shot.DamageRadius, t - Step, t + Step);
                return;
            }

            Add(center, shot.Body.Radius + (shot.Body.Velocity.Length() * Step / 2), t, t);
        }
    }

    /// <summary>Drops the blows of a foe that will be struck before it lands them.</summary>
    public void Forestall(Foe foe, float struckAt)
    {
        if (!_hazards.Exists(hazard => hazard.Source == foe && hazard.From < struckAt))
            _hazards.RemoveAll(hazard => hazard.Source == foe);
    }

    /// <summary>Whether a hero with his feet at a place is hit at a time.</summary>
    public bool Hurts(Vector2 feet, float time)
    {
        foreach (var (center, radius, from, to, _) in _hazards)
        {
            var nearest = new Vector2(feet.X, Math.Clamp(center.Y, feet.Y + HeroLow, feet.Y + HeroHigh));
            if (time >= from && time <= to && Vector2.Distance(center, nearest) < radius + HeroRadius)
                return true;
        }

        return false;
    }

    private static Vector2 Carried(Foe foe, float travel, float seconds) =>
        new Vector2(travel * foe.Enemy.Node.LocalScale.X, 0) + (foe.Drift * seconds);

    private void AddBlows(Foe foe, State state, float time, float start, float travel)
    {
        var (enemy, clip) = (foe.Enemy, state.Clip);
        var isHeld = enemy.Animator.Speed < HeldSpeed;
        var speed = isHeld ? 1 : enemy.Animator.Speed;
        var firstLoop = clip.IsLooping ? time - (time % clip.Length) : 0;
        for (var loop = firstLoop; loop == firstLoop || (clip.IsLooping && loop < time + Horizon); loop += clip.Length)
        {
            foreach (var blow in MoveBook.BlowsOf(state))
            {
                var (from, to) = ((start + loop + blow.From - time) / speed, (start + loop + blow.To - time) / speed);
                var carried = Carried(foe, travel + clip.Travel(time, loop + ((blow.From + blow.To) / 2)), MathF.Max(from, 0));
                var center = enemy.Node.Position + carried + (blow.Offset * new Vector2(enemy.Facing, 1));
                var smear = MathF.Abs(clip.Travel(blow.From, blow.To)) / 2;
                Add(center, blow.Radius + smear, from, isHeld && to >= 0 ? Horizon : to, foe);
            }
        }
    }

    private readonly record struct Hazard(Vector2 Center, float Radius, float From, float To, Foe? Source);
}
