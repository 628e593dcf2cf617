using Ardentine.Battle;
using Ardentine.Content.Hero;
using static Ardentine.Content.Hero.Agility;

namespace Ardentine.Workbench;

/// <summary>A way to move: steering for a while, with a jump and a second one at some moments.</summary>
internal readonly record struct Dodge(
    int Direction, float SteersFor = Dodge.Never, float JumpsAt = Dodge.Never, float JumpsAgainAt = Dodge.Never)
{
    public const float Never = 99;
}

/// <summary>Imagines where each way of moving takes the hero, and holds that against the forecast.</summary>
internal sealed class Dodger(HeroController hero, Forecast forecast)
{
    private const float Gravity = 50;

    /// <summary>From a decision to its effect.</summary>
    private const float Lag = 0.04f;
    private const float Margin = 0.12f;

    private static readonly Dodge[] Dodges =
    [
        new(0),
        .. from way in (int[])[-1, 1] from time in (float[])[0.2f, 0.45f, Dodge.Never] select new Dodge(way, time),
        .. from way in (int[])[0, -1, 1]
           from time in (float[])[0, 0.12f, 0.28f]
           from again in (float[])[Dodge.Never, 0.55f]
           select new Dodge(way, JumpsAt: time, JumpsAgainAt: time + again),
    ];

    private (float Y, double At) _last;
    private float _climb;
    private int _direction;

    private Commitment Present => new(hero.Animator.State, hero.Animator.Time, hero.Facing);

    public void Watch()
    {
        var now = Runtime.Current.Clock.Time;
        if (now > _last.At)
            _climb = (hero.Node.Y - _last.Y) / (float)(now - _last.At);
        _last = (hero.Node.Y, now);
    }

    /// <summary>The seconds until the first hit on a way; <see cref="Dodge.Never"/> if it is safe.</summary>
    public float FirstHit(Dodge dodge) => forecast.IsClear ? Dodge.Never : Imagine(dodge).FirstHit;

    /// <summary>Whether the hero can begin a move and still get away from all that is coming.</summary>
    public bool CanAfford(Transition move, float facing)
    {
        // The margin is for what the picture in his head gets wrong.
        var commitment = new Commitment(move.Target, MathF.Min(0, hero.Animator.Time - move.After) - Margin, facing);
        return forecast.IsClear || Array.Exists(Dodges, dodge => Imagine(dodge, commitment).FirstHit == Dodge.Never);
    }

    /// <summary>The safest way, and of those the least fuss that ends at the best place.</summary>
    public Dodge Choose(Func<float, float> costOfPlace)
    {
        var (best, least) = (Dodges[0], float.MaxValue);
        foreach (var dodge in Dodges)
        {
            var (_, harm, x) = Imagine(dodge);
            var fuss = (dodge.JumpsAt == 0 ? 0.5f : dodge.JumpsAt < Dodge.Never ? 0.8f : 0)
                + (dodge.JumpsAgainAt < Dodge.Never ? 0.5f : 0) + (dodge.Direction == _direction ? 0 : 0.3f);
            var cost = (harm * 20) + fuss + costOfPlace(x);
            if (cost < least)
                (best, least) = (dodge, cost);
        }

        _direction = best.Direction;
        return best;
    }

    private (float FirstHit, float Harm, float X) Imagine(Dodge dodge) => Imagine(dodge, Present);

    private (float FirstHit, float Harm, float X) Imagine(Dodge dodge, Commitment move)
    {
        var (state, time, facing) = move;
        var speed = hero.Animator.Speed;
        var isFree = state.Has(Tags.StandState) || state.Has(Tags.AirState);
        var steersFrom = Lag + (isFree ? 0 : MathF.Max(0, MoveBook.OpensAt(state, Reflexes.Steering) - time) / speed);
        var jumpsFrom = Lag + (MathF.Max(0, MoveBook.OpensAt(state, Params.JumpTrigger) - time) / speed);
        var hangsUntil = state.Has(Tags.AirAttackState) || state.Has(Tags.SpecialState) ? steersFrom : 0;
        var jumpsLeft = hero.Animator.GetBool(Reflexes.SecondJumpSpent) ? 0 : 1;

        var (feet, climb) = (hero.Node.Position, MathF.Min(_climb, 0));
        var (riseFrom, riseTo, riseAt) = (0f, JumpHeight, _climb > 0 ? -hero.Animator.Time / speed : -Dodge.Never);
        var (jumpAt, nextJumpAt) = (MathF.Max(dodge.JumpsAt + Lag, jumpsFrom), dodge.JumpsAgainAt + jumpsFrom);
        var (firstHit, harm) = (Dodge.Never, 0f);
        for (var t = Forecast.Step; t < Forecast.Horizon; t += Forecast.Step)
        {
            jumpsLeft = feet.Y <= 0 ? 2 : jumpsLeft;
            if (t >= jumpAt && jumpsLeft > 0)
            {
                (riseFrom, riseAt, climb) = (feet.Y, jumpAt, 0);
                riseTo = --jumpsLeft == 1 ? JumpHeight : SecondJumpTop(feet.Y);
                (steersFrom, hangsUntil, jumpAt, nextJumpAt) = (MathF.Min(steersFrom, t), 0, nextJumpAt, Dodge.Never);
            }

            var share = (t - riseAt) * speed / JumpTime;
            if (share < 1)
            {
                feet.Y = MathF.Max(feet.Y, float.Lerp(riseFrom, riseTo, Ease.OutCubic.At(share)));
            }
            else if (t > hangsUntil)
            {
                climb -= Gravity * Forecast.Step;
                feet.Y = MathF.Max(0, feet.Y + (climb * Forecast.Step));
            }

            if (t > steersFrom && t <= dodge.SteersFor + steersFrom)
                feet.X = Walk(feet, dodge.Direction * (feet.Y > 0 ? AirSpeed : WalkSpeed) * speed * Forecast.Step);
            else if (t <= steersFrom)
                feet.X = Walk(feet, facing * state.Clip.Travel(time + ((t - Forecast.Step) * speed), time + (t * speed)));

            // A hit that is further off leaves time to think again.
            if (forecast.Hurts(feet, t))
                (firstHit, harm) = (MathF.Min(firstHit, t), harm + ((firstHit > t ? 1 : 0.1f) * (Forecast.Horizon + 0.1f - t)));
        }

        return (firstHit, harm, feet.X);
    }

    private float Walk(Vector2 feet, float step)
    {
        var x = Math.Clamp(feet.X + step, hero.LeftWall, hero.RightWall);
        var solid = Runtime.Current.Physics.OverlapSolid(new(x, feet.Y + hero.CollisionRadius), hero.CollisionRadius);
        return solid is not null && (solid.Bounds.Center.X - x) * step > 0 ? feet.X : x;
    }

    /// <summary>The move that he is tied up in. A negative time is the wait until it starts.</summary>
    private readonly record struct Commitment(State State, float Time, float Facing);
}
