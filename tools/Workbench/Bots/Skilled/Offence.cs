using Ardentine.Battle;
using Ardentine.Content.Hero;

namespace Ardentine.Workbench;

/// <summary>How the skilled bot attacks: it closes in on a target with a fitting weapon and plays a string of moves.</summary>
internal sealed partial class Offence(Game game, List<Foe> foes)
{
    /// <summary>The attack key, down for longer than this, is being held for a charge.</summary>
    public const float ChargeBegun = 0.3f;

    /// <summary>The circle that the first blow of any weapon covers, for a hero who faces right.</summary>
    private static readonly Vector2 Swing = new(1.5f, 1.6f);
    private const float SwingRadius = 1.75f;

    private const float PistolRange = 10;

    private readonly Repertoire _repertoire = new();
    private readonly Queue<Key> _presses = new();
    private State? _pressedIn;
    private double _pressedAt;
    private int _strings;
    private Intent _intent;

    private HeroController Hero => game.Hero;

    private float X => Hero.Node.X;

    private bool IsMidMove => Hero.IsAttackState || Hero.IsSpecialState || Hero.IsAirAttackState || Hero.IsEnergyState;

    private bool IsPressPending => _pressedIn == Hero.Animator.State && Runtime.Current.Clock.RealTime - _pressedAt < 0.25;

    private Key? Charge => Repertoire.CanCharge(Hero.WeaponIndex) ? Fingers.Attack : null;

    public Intent Decide()
    {
        _target = ChooseTarget();
        return _intent = _target is { } target ? Engage(target) : Wander();
    }

    public void Pressed(Key key)
    {
        if (_presses.TryPeek(out var next) && next == key)
            _presses.Dequeue();
        if (key is Fingers.Attack or Fingers.Special)
            (_pressedIn, _pressedAt) = (Hero.Animator.State, Runtime.Current.Clock.RealTime);
    }

    public void BreakOff() => _presses.Clear();

    /// <summary>In how many seconds the blow that is under way, or about to be pressed, will strike a foe.</summary>
    public float? LandsOn(Foe foe)
    {
        if (!foe.YieldsTo(Hero.WeaponIndex) || !Reaches(foe, Hero.Facing, Hero.Node.Y))
            return null;

        var animator = Hero.Animator;
        foreach (var blow in MoveBook.BlowsOf(animator.State))
        {
            if (blow.From > animator.Time)
                return ((blow.From - animator.Time) / animator.Speed) + Forecast.Step;
        }

        var isComing = _intent.Press is Fingers.Attack or Fingers.Special || (IsMidMove && _presses.Count > 0);
        return isComing ? ((Hero.WeaponIndex == Weapons.Hammer ? 0.3f : 0.16f) + (IsMidMove ? 0.1f : 0)) / animator.Speed : null;
    }

    private bool Reaches(Foe foe, float facing, float height) =>
        foe.Touches(new(X + (Swing.X * facing), height + Swing.Y), SwingRadius);

    /// <summary>On to the next arena, or to the middle of this one with a charge ready.</summary>
    private Intent Wander()
    {
        BreakOff();
        return game.IsWave ? new(Bot.WayToArena(game), Hold: Charge) : Run(1);
    }

    /// <summary>Letting go of the direction for a beat after the first step makes a double tap.</summary>
    private Intent Run(int direction) =>
        new(IsIn("Walk") && Hero.Animator.Time > 0.03f && Hero.Facing == direction ? 0 : direction);

    private bool IsIn(string move) => Hero.Animator.State.Name.EndsWith(move, StringComparison.Ordinal);

    private Intent Engage(Foe target)
    {
        var side = target.Body.Center.X >= X ? 1 : -1;
        var turn = side == Hero.Facing ? 0 : side;
        var gap = target.GapTo(X);
        if (ChangeWeapon(target) is { } key)
            return new(gap > 3 ? side : 0, key);

        if (IsMidMove)
            return Continue(target, side, turn);
        if (Hero.InAir)
            return FromTheAir(target, side, turn);

        // A charge that is being gathered is kept until it is ready or the target is upon him.
        var charge = Hero.Animator.GetFloat(Params.AttackTime);
        if (charge > ChargeBegun && !target.Enemy.IsFlying && gap > (charge > HeroController.ChargeTime ? 6 : 2.4f))
            return new(turn != 0 || charge > HeroController.ChargeTime ? side : 0, Hold: Fingers.Attack);
        if (charge > HeroController.ChargeTime)
            return new(turn, Hold: turn != 0 ? Fingers.Attack : null);

        var isRunning = IsIn("Run") && Repertoire.CanRunIn(Hero.WeaponIndex);
        if (isRunning && turn == 0 && gap < 4.5f && target.Body.Min.Y < 2 && target.IsOpen)
            return new(side, Fingers.Attack);
        if (Reaches(target, side, 0))
            return Start(_repertoire.OnTheGround(Hero.WeaponIndex, target.Enemy, IsScreened(side)), turn);

        var isBeyondWall = (side > 0 ? Hero.RightWall - X : X - Hero.LeftWall) < 0.5f;
        var isHigh = target.Body.Min.Y > Swing.Y + SwingRadius - 0.5f;
        if (target.YieldsTo(Weapons.Pistols)
            && gap < PistolRange
            && (!target.IsOpen || isBeyondWall || target.Enemy is FlyingDrone))
            return new(turn, Fingers.Fire);
        if (isHigh && gap < 3.5f)
            return new(gap > 1.5f ? side : turn, Fingers.Jump);
        return gap > 6 ? Run(side) : new(gap > 1 ? side : turn);
    }

    private Intent FromTheAir(Foe target, int side, int turn)
    {
        var isRising = IsIn("Jump");
        if (Hero.IsAirState && Reaches(target, side, isRising ? MathF.Max(Hero.Node.Y, Agility.JumpHeight) : Hero.Node.Y - 0.3f))
            return Start(Repertoire.InTheAir(Hero.WeaponIndex, plunges: !target.Enemy.IsFlying), turn);
        if (target.Body.Min.Y > Hero.Node.Y + Swing.Y + SwingRadius && Hero.Animator.Time > 0.25f && isRising)
            return new(turn, Fingers.Jump);
        return new(target.GapTo(X) > 1.6f ? side : turn);
    }

    private Intent Start(IEnumerable<Key> presses, int turn)
    {
        if (IsPressPending)
            return new(turn);

        _presses.Clear();
        foreach (var key in presses)
            _presses.Enqueue(key);
        _strings++;
        return new(turn, _presses.Peek());
    }

    /// <summary>Makes the next press of the string once the present blow is spent.</summary>
    private Intent Continue(Foe target, int side, int turn)
    {
        if (IsPressPending || Hero.Animator.Time < MoveBook.OpensAt(Hero.Animator.State, Params.JumpTrigger))
            return new(IsPressPending ? turn : 0);

        var isInReach = Reaches(target, side, Hero.Node.Y)
            || (target.Enemy.InAir && target.GapTo(X) < 3 && !target.Enemy.IsFlying);
        if (_presses.TryPeek(out var key) && isInReach)
            return new(turn, key);

        BreakOff();
        if (Hero.InAir && Hero.IsSpecialState && isInReach)
            return Start(Repertoire.InTheAir(Hero.WeaponIndex, plunges: true), turn);
        return new(side);
    }
}
