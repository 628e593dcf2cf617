using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Workbench;

// Whom to fight next, with what, and where to be.
internal sealed partial class Offence
{
    private const int StringsPerWeapon = 3;

    /// <summary>From how far off a demon is a danger to the antenna.</summary>
    private const float StrikerRange = 5, ShooterRange = 10;

    private Foe? _target;

    private static int WeaponsCount => App.CachedPlayerData.WeaponsCount;

    /// <summary>How bad a place is to end a dodge at: in a crowd, in a corner, or far from the fight.</summary>
    public float CostOfPlace(float x)
    {
        var cost = MathF.Min(x - Hero.LeftWall, Hero.RightWall - x) < 2 ? 0.5f : 0;
        foreach (var foe in foes)
            cost += foe != _target && foe.Enemy.Health > 0 && !foe.Enemy.IsFlying && foe.GapTo(x) < 2.5f ? 0.25f : 0;
        return cost + (0.1f * MathF.Abs((_target?.GapTo(x) ?? 2) - 2));
    }

    private Foe? ChooseTarget()
    {
        var (best, least) = ((Foe?)null, float.MaxValue);
        foreach (var foe in foes)
        {
            if (IsWorthFighting(foe) && Remoteness(foe) is var remoteness && remoteness < least)
                (best, least) = (foe, remoteness);
        }

        return best;
    }

    private bool IsWorthFighting(Foe foe) =>
        foe.Enemy.Health > 0 && !(foe.Weakness >= WeaponsCount) && (foe.Enemy is not Tentacle || foe.GapTo(X) < 6);

    /// <summary>The distance to a foe, made shorter for one that matters more.</summary>
    private float Remoteness(Foe foe)
    {
        var enemy = foe.Enemy;
        var remoteness = foe.GapTo(X) + (foe == _target ? 0 : 1.5f) + ((foe.Body.Center.X - X) * Hero.Facing < 0 ? 0.5f : 0);
        if (enemy.IsFlying && !Hero.InAir)
            remoteness += 2;
        if (enemy.IsSleep)
            remoteness += 2;
        if (!foe.YieldsTo(Hero.WeaponIndex))
            remoteness += 0.5f;
        if (game.Antena.Alive() is { } antena && foe.GapTo(antena.Node.X) < (foe.Areas.Length > 0 ? StrikerRange : ShooterRange))
            remoteness -= enemy.IsFlying ? 2 : 6;

        return remoteness;
    }

    private bool IsScreened(int side) => foes.Exists(foe => !foe.YieldsTo(Hero.WeaponIndex) && Reaches(foe, side, 0));

    /// <summary>The key that brings the weapon that is called for, or else the one whose turn it is.</summary>
    private Key? ChangeWeapon(Foe target)
    {
        var isBusy = _presses.Count > 0 || IsMidMove || Hero.InAir;
        var wanted = target.Weakness
            ?? WeaponCalledFor()
            ?? (isBusy ? Hero.WeaponIndex : _strings / StringsPerWeapon % WeaponsCount);
        if (wanted == Hero.WeaponIndex)
            return null;
        return wanted == (Hero.WeaponIndex + 1) % WeaponsCount ? Fingers.NextWeapon : Fingers.PrevWeapon;
    }

    /// <summary>The weapon that a foe within reach calls for: any other would glance off it and spoil the swing.</summary>
    private int? WeaponCalledFor() =>
        foes.Find(foe => foe.Weakness is not null && IsWorthFighting(foe) && foe.GapTo(X) < 4)?.Weakness;
}
