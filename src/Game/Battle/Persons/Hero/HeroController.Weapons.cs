using Ardentine.Core;

namespace Ardentine.Battle;

// The melee weapons: changing them, their energy waves, and the style that hits earn.
public sealed partial class HeroController
{
    private readonly List<State> _recentAttacks = [];
    private Dictionary<int, WeaponSkin> _skins = [];
    private bool _wasWeaponChanged;
    private State? _trackedState;
    private int _hitsInState;

    /// <summary>For each melee weapon, the wave that its charged attack sends out.</summary>
    public IReadOnlyList<FlyingHitElement> EnergyHitElements { get; init; } = [];

    public int WeaponIndex { get; private set; }

    private static int WeaponsCount => App.CachedPlayerData.WeaponsCount;

    public void NextWeapon() => SetWeapon(WeaponIndex + 1 < WeaponsCount ? WeaponIndex + 1 : 0);

    public void PrevWeapon() => SetWeapon(WeaponIndex > 0 ? WeaponIndex - 1 : WeaponsCount - 1);

    /// <summary>The look changes at once; the moves follow when the current attack is over.</summary>
    public void SetWeapon(int index)
    {
        _skins.GetValueOrDefault(WeaponIndex)?.Hide();
        MeleeReadyEffect?.Node.IsActive = false;
        WeaponIndex = index;
        _wasWeaponChanged = true;
        _skins.GetValueOrDefault(WeaponIndex)?.Show();
        ShowWeaponOnGamepad();
    }

    /// <summary>The animation event of a charged melee attack.</summary>
    public void LaunchEnergy(int weapon)
    {
        CountEnergyAttack();
        if (EnergyHitElements.Count > 0)
            EnergyHitElements[Math.Clamp(weapon, 0, EnergyHitElements.Count - 1)].Launch();
    }

    /// <summary>Rewards a landed hit: less for each further hit of one attack, and less for an attack used lately.</summary>
    public void SetHitStylePoints(float damage, int weaponIndex)
    {
        if (Game.Instance?.StyleCalculator is not { } style)
            return;

        var attack = Animator.State;
        if (_hitsInState == 0)
            _recentAttacks.Add(attack);
        if (_recentAttacks.Count > (WeaponsCount * 3) + 4)
            _recentAttacks.RemoveAt(0);

        var uses = 0;
        foreach (var recent in _recentAttacks)
            uses += recent == attack ? 1 : 0;

        var weight = weaponIndex switch
        {
            Weapons.Hammer => 1.2f,
            Weapons.Scythe => 1.85f,
            _ => 1,
        };
        style.AddPoints(damage / Math.Max(uses, 1) * weight / ++_hitsInState);
        style.AddCombo();
    }

    private void SwitchWeapon()
    {
        if (IsEnergyState || LoopedDamageIndex != 0 || IsAnimatedDamage())
            return;

        if (NextWeaponKey)
            NextWeapon();
        else if (PrevWeaponKey)
            PrevWeapon();
    }

    private void UpdateSkinIndex()
    {
        if (!_wasWeaponChanged || IsAttackState || IsSpecialState || IsAirAttackState)
            return;

        _wasWeaponChanged = false;
        Animator.Set(Params.SkinIndex, WeaponIndex);
    }

    private void TrackAnimation()
    {
        if (_trackedState != Animator.State)
            (_trackedState, _hitsInState) = (Animator.State, 0);
    }

    private void ShowWeaponOnGamepad() => _gamepad?.SetWeaponIndex(WeaponIndex, WeaponsCount);

    private void CountEnergyAttack()
    {
        if (!DemoMode)
            App.ReportAchievement(AchievementType.EnergyAttacks, 1, incremental: true);
    }
}
