/*
 * Runs the hero's frame and holds his energy, upgrades and position limits. While he lives, Update
 * reads the keys, passes them to the animator, lets the base update, and then corrects the
 * vertical speed and the position. LateUpdate follows and bends the body for aiming. At zero
 * health the key steps drop out and held actions are released. OnCreate must have loaded the
 * upgrades before OnStart copies their levels into the animator.
 */
using Ardentine.Core;

namespace Ardentine.Battle;

/// <summary>The player's fighter. His moves are states of his animation graph; this class feeds them the player's keys.</summary>
public sealed partial class HeroController : BasePersonController
{
    private const int BaseHealth = 5;
    private const int DemoUpgradeLevel = 10;
    private const float StylePenalty = 10;

    /// <summary>Below this height a jump is too low for air moves.</summary>
    private const float AirMoveHeight = 2.5f;
    private const float ShootingSinkSpeed = 0.75f;

    /// <summary>
    /// An upgrade needs a row here for OnStart to put its level into the animation graph, which
    /// happens once, at the start.
    /// </summary>
    private static readonly (Symbol Parameter, string Upgrade)[] UpgradeParameters =
    [
        (Params.UpgradeGunCharge, PlayerData.UpgradeGunCharge),
        (Params.UpgradeStandup, PlayerData.UpgradeStandup),
        (Params.UpgradeSwordCharge, PlayerData.UpgradeSwordChargeAttack),
        (Params.UpgradeSwordAttack, PlayerData.UpgradeSwordAttack),
        (Params.UpgradeSwordRunAttack, PlayerData.UpgradeSwordRunAttack),
        (Params.UpgradeSwordSpecialAttack, PlayerData.UpgradeSwordSpecialAttack),
        (Params.UpgradeSwordAirAttack, PlayerData.UpgradeSwordAirAttack),
        (Params.UpgradeSwordAirSpecialAttack, PlayerData.UpgradeSwordAirSpecialAttack),
        (Params.UpgradeHammerCharge, PlayerData.UpgradeHammerChargeAttack),
        (Params.UpgradeHammerAttack, PlayerData.UpgradeHammerAttack),
        (Params.UpgradeHammerRunAttack, PlayerData.UpgradeHammerRunAttack),
        (Params.UpgradeHammerSpecialAttack, PlayerData.UpgradeHammerSpecialAttack),
        (Params.UpgradeHammerAirAttack, PlayerData.UpgradeHammerAirAttack),
        (Params.UpgradeHammerAirSpecialAttack, PlayerData.UpgradeHammerAirSpecialAttack),
        (Params.UpgradeScytheCharge, PlayerData.UpgradeScytheChargeAttack),
        (Params.UpgradeScytheAttack, PlayerData.UpgradeScytheAttack),
        (Params.UpgradeScytheRunAttack, PlayerData.UpgradeScytheRunAttack),
        (Params.UpgradeScytheSpecialAttack, PlayerData.UpgradeScytheSpecialAttack),
        (Params.UpgradeScytheAirAttack, PlayerData.UpgradeScytheAirAttack),
        (Params.UpgradeScytheAirSpecialAttack, PlayerData.UpgradeScytheAirSpecialAttack),
    ];

    private SavedDictionary<string, int> _upgrades = [];
    private Vector2 _initPosition;
    private Vector2? _markerScale;
    /// <summary>
    /// Carries the speed of Smooth.Damp from frame to frame; a local variable would start each step
    /// from rest.
    /// </summary>
    private float _pushOutVelocity;

    /// <summary>Raised whenever <see cref="Energy"/> is set.</summary>
    public event Action<float>? EnergyChange;

    /// <summary>The upgrade screen's hero: he reads no input, knows every move and stays on his spot.</summary>
    public bool DemoMode { get; init; }

    /// <summary>The radius of the circle that is kept out of solid bodies.</summary>
    public float CollisionRadius { get; init; } = 1.5f;

    public float LeftWall { get; set; } = -15;

    public float RightWall { get; set; } = 15;

    /// <summary>The grab marker: the sign that tells a held hero which key frees him.</summary>
    public Node? X { get; init; }

    /// <summary>The reserve that energy focus spends, from 0 to 1.</summary>
    public float Energy
    {
        get;
        set
        {
            // Listeners get the clamped value, 1 after a set of 1.3, and are called even if
            // nothing has changed.
            field = Math.Clamp(value, 0, 1);
            EnergyChange?.Invoke(field);
        }
    }

    public bool IsAttackState => Animator.IsIn(Tags.AttackState);

    public bool IsSpecialState => Animator.IsIn(Tags.SpecialState);

    /// <summary>
    /// The tag alone is not enough: at a height of 2 an air clip does not count yet.
    /// </summary>
    public bool IsAirState => Animator.IsIn(Tags.AirState) && Node.Y > AirMoveHeight;

    public bool IsAirAttackState => Animator.IsIn(Tags.AirAttackState);

    public bool IsShootState => Animator.IsIn(Tags.ShootState);

    public bool IsHitState => Animator.IsIn(Tags.HitState);

    public bool IsEnergyState => Animator.IsIn(Tags.EnergyState);

    public override DamageResult Damage(float damage, Vector2 push, bool groundBounce, bool isRightAttack, int weaponIndex)
    {
        if (IsSleep)
            return DamageResult.Block;

        // A hit breaks off the volley and costs style whatever base.Damage then returns; a
        // sleeping hero has left before this.
        _volley?.Stop();
        if (Game.Instance?.StyleCalculator is { } style)
        {
            style.AddPoints(-StylePenalty);
            style.ClearCombo();
        }

        return base.Damage(damage * Difficulty.Factor, push, groundBounce, isRightAttack, weaponIndex);
    }

    public override void Heal(float amount)
    {
        base.Heal(amount);
        // Undoes the half speed that Death sets, so a revived hero moves normally again.
        Animator.Speed = 1;
    }

    /// <summary>The hero stays in the scene, where a revive can find him.</summary>
    protected override void Death()
    {
        // base.Death is not called. A value of 0 or less keeps Update on its short branch, without
        // keys.
        Health = -1;
        Animator.Speed = 0.5f;
    }

    protected override void OnCreate()
    {
        _skins = WeaponSkin.Collect(Node);
        _upgrades = App.LoadPlayerData().Upgrades;
        // Needs _upgrades to be loaded: life level 2 gives 5 + 2 = 7, and DemoMode gives 5 + 10 =
        // 15.
        Health = BaseHealth + UpgradeLevel(PlayerData.UpgradeLife);
        X?.IsActive = false;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        _gamepad = DemoMode ? null : Game.Instance?.Gamepad;
        IsKeysEnabled = true;
        foreach (var (parameter, upgrade) in UpgradeParameters)
            Animator.Set(parameter, UpgradeLevel(upgrade));

        _initPosition = Node.Position;
        ShowWeaponOnGamepad();
        // Gives those who subscribed before the start their first value.
        EnergyChange?.Invoke(Energy);
    }

    protected override void Update()
    {
        // Comes before the health check, so that the marker also vanishes from a dead hero once
        // the hold ends.
        UpdateGrabMarker();
        if (Health <= 0)
        {
            base.Update();
            ReleaseActions();
            Clamp();
            return;
        }

        ReadKeys();
        ApplyKeys();
        base.Update();

        UpdateSkinIndex();
        // Set after base.Update, so these replace the speed it leaves: an air attack hangs at its
        // height, and shooting in the air sinks at 0.75.
        if (IsAirAttackState)
            YSpeed = 0;
        else if (IsShootState && InAir)
            YSpeed = -ShootingSinkSpeed;
        Clamp();
        TrackAnimation();
    }

    protected override void LateUpdate()
    {
        // A clip has carried him on since the clamp, which in a dash would show as a jerk.
        if (DemoMode)
            Node.Position = _initPosition;
        base.LateUpdate();
        // Aim sets whole angles, not additions, so it has to come after the clip has posed the
        // bones.
        if (IsShootState && !IsAimingBlocked)
            Aim();
    }

    /// <summary>
    /// An upgrade with no saved entry reads as level 0.
    /// </summary>
    private int UpgradeLevel(string upgrade) => DemoMode ? DemoUpgradeLevel : _upgrades.GetValueOrDefault(upgrade);

    private void UpdateGrabMarker()
    {
        // Goes on only when the hold has begun or ended, so the pulse is started once and not in
        // each frame.
        if (X is null || X.IsActive == (LoopedDamageIndex > 0))
            return;

        X.IsActive = !X.IsActive;
        if (X.IsActive)
        {
            // KillTweens can stop the pulse at any size, so the first scale is kept and put back;
            // otherwise the sign could grow from hold to hold.
            X.LocalScale = _markerScale ??= X.LocalScale;
            X.TweenScale(X.LocalScale + new Vector2(0.2f), 0.1f).Eased(Ease.Linear).Looped(Tween.Forever, yoyo: true);
        }
        else
        {
            X.KillTweens();
        }
    }

    /// <summary>Keeps the hero out of solid bodies and between the walls.</summary>
    private void Clamp()
    {
        var x = Node.X;
        // One radius above the node, so the circle stands on the node's height instead of reaching
        // below it.
        var center = Node.Position + new Vector2(0, CollisionRadius);
        if (Runtime.Physics.OverlapSolid(center, CollisionRadius) is { Bounds: var body })
        {
            // The body's center decides the side: for a body from 4 to 6 and radius 1.5, an x of
            // 4.5 heads for 2.5, and an x of 5 for 7.5.
            var outside = x < body.Center.X ? body.Min.X - CollisionRadius : body.Max.X + CollisionRadius;
            x = Smooth.Damp(x, outside, ref _pushOutVelocity, 0.025f, Clock.Delta);
        }

        // The walls come last and win over the push. Were LeftWall above RightWall, LeftWall would
        // hold, where Math.Clamp would throw.
        Node.Position = DemoMode ? _initPosition : new(MathF.Max(LeftWall, MathF.Min(x, RightWall)), Node.Y);
    }
}
