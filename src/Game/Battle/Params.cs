/*
 * Gives game code and the fighters' state graphs the same parameter names; the compiler checks the
 * fields but not the strings. Values flow both ways: BasePersonController and EnemyController set
 * triggers and flags, and the person reads some back, such as In Air, Looped Attack and a pending
 * Attack Trigger, so the animator itself holds that state. A parameter's kind decides between
 * Animator.Trigger and Animator.Set, and a trigger's name need not end in Trigger. Paired attacks
 * build their names from a number: index 2 gives "Animated Attack 2" for the attacker and
 * "Animated Damage 2" for the victim.
 */
namespace Ardentine.Battle;

/// <summary>The animator parameters through which the rules drive a fighter's state graph.</summary>
public static class Params
{
    // Every person: triggers
    public static readonly Symbol AttackTrigger = Symbol.Of("Attack Trigger");
    /// <summary>
    /// React fires this for a downward push without a bounce and for a hit that no stronger
    /// reaction claims; InstantDeath fires it just before Death.
    /// </summary>
    public static readonly Symbol DamageSimple = Symbol.Of("Damage Simple");
    /// <summary>
    /// React needs PowerDamage, an upward push and at least 4 sideways: a push of (4, 3) throws,
    /// while (3.9, 3) goes on to the lift test.
    /// </summary>
    public static readonly Symbol DamagePower = Symbol.Of("Damage Power");
    /// <summary>
    /// Fired when a weak upward push lifts the person, and also by Bounce when a body driven down
    /// passes below minus PelvisHeight.
    /// </summary>
    public static readonly Symbol DamageLiftUp = Symbol.Of("Damage Lift Up");
    public static readonly Symbol GetUp = Symbol.Of("Get Up");
    /// <summary>
    /// GoDown sends it at most once per person, guarded by _hasTriggeredDeath, and only where the
    /// DeathTrigger setting is on.
    /// </summary>
    public static readonly Symbol DeathTrigger = Symbol.Of("Death Trigger");
    /// <summary>
    /// ProcessBlock fires it whether or not the weapon wears the shield; for a person still held or
    /// in a paired attack, Damage returns earlier.
    /// </summary>
    public static readonly Symbol Block = Symbol.Of("Block");
    public static readonly Symbol Kickback = Symbol.Of("Kickback");
    /// <summary>
    /// LoopedDamage sets the index parameter before this trigger, so the graph already has the
    /// index when it takes the trigger.
    /// </summary>
    public static readonly Symbol LoopedDamage = Symbol.Of("Looped Damage");

    // Every person: bools
    public static readonly Symbol Forward = Symbol.Of("Forward");
    public static readonly Symbol StandState = Symbol.Of("Stand State");
    /// <summary>
    /// Stays on while the person lies; UpdateStun clears it after Get Up, once the person stands
    /// and no lift tween is playing.
    /// </summary>
    public static readonly Symbol Stunned = Symbol.Of("Stunned");
    /// <summary>
    /// Written by UpdateMotion and read back through the InAir property, so between updates it
    /// gives the last answer; a bounce counts as air even below height 0.
    /// </summary>
    public static readonly Symbol InAir = Symbol.Of("In Air");
    /// <summary>
    /// Belongs to the holder. The victim checks it in UpdateHold, so clearing it frees the victim
    /// at its next update.
    /// </summary>
    public static readonly Symbol LoopedAttack = Symbol.Of("Looped Attack");

    // Every person: integers
    public static readonly Symbol LoopedDamageIndex = Symbol.Of("Looped Damage Index");

    // The hero: triggers
    public static readonly Symbol SpecialTrigger = Symbol.Of("Special Trigger");
    public static readonly Symbol JumpTrigger = Symbol.Of("Jump Trigger");
    public static readonly Symbol ShootTrigger = Symbol.Of("Shoot Trigger");
    /// <summary>
    /// The texts of the three double inputs start with "2x", so searching a graph for the field
    /// name does not find them.
    /// </summary>
    public static readonly Symbol DoubleForward = Symbol.Of("2x Forward");
    public static readonly Symbol DoubleSpecial = Symbol.Of("2x Special");
    public static readonly Symbol DoubleJump = Symbol.Of("2x Jump");
    public static readonly Symbol HelloTrigger = Symbol.Of("Hello Trigger");

    // The hero: bools for the held keys and for the tags of the current state
    public static readonly Symbol Attack = Symbol.Of("Attack");
    public static readonly Symbol Special = Symbol.Of("Special");
    public static readonly Symbol Jump = Symbol.Of("Jump");
    public static readonly Symbol Shoot = Symbol.Of("Shoot");
    public static readonly Symbol AttackState = Symbol.Of("Attack State");
    public static readonly Symbol SpecialState = Symbol.Of("Special State");
    public static readonly Symbol AirState = Symbol.Of("Air State");
    public static readonly Symbol AirAttackState = Symbol.Of("Air Attack State");
    public static readonly Symbol ShootState = Symbol.Of("Shoot State");

    // The hero: floats, the real seconds that a charge has been held
    public static readonly Symbol AttackTime = Symbol.Of("Attack Time");
    public static readonly Symbol ShootTime = Symbol.Of("Shoot Time");

    // The hero: integers
    public static readonly Symbol SkinIndex = Symbol.Of("Skin Index");
    public static readonly Symbol UpgradeGunCharge = Symbol.Of("Upgrade Gun Charge");
    public static readonly Symbol UpgradeStandup = Symbol.Of("Upgrade Standup");
    /// <summary>
    /// Sword, hammer and scythe repeat the same six suffixes in the same order, from Charge to Air
    /// Special Attack. The gun has Charge alone, and Standup names no weapon.
    /// </summary>
    public static readonly Symbol UpgradeSwordCharge = Symbol.Of("Upgrade Sword Charge");
    public static readonly Symbol UpgradeSwordAttack = Symbol.Of("Upgrade Sword Attack");
    public static readonly Symbol UpgradeSwordRunAttack = Symbol.Of("Upgrade Sword Run Attack");
    public static readonly Symbol UpgradeSwordSpecialAttack = Symbol.Of("Upgrade Sword Special Attack");
    public static readonly Symbol UpgradeSwordAirAttack = Symbol.Of("Upgrade Sword Air Attack");
    public static readonly Symbol UpgradeSwordAirSpecialAttack = Symbol.Of("Upgrade Sword Air Special Attack");
    public static readonly Symbol UpgradeHammerCharge = Symbol.Of("Upgrade Hammer Charge");
    public static readonly Symbol UpgradeHammerAttack = Symbol.Of("Upgrade Hammer Attack");
    public static readonly Symbol UpgradeHammerRunAttack = Symbol.Of("Upgrade Hammer Run Attack");
    public static readonly Symbol UpgradeHammerSpecialAttack = Symbol.Of("Upgrade Hammer Special Attack");
    public static readonly Symbol UpgradeHammerAirAttack = Symbol.Of("Upgrade Hammer Air Attack");
    public static readonly Symbol UpgradeHammerAirSpecialAttack = Symbol.Of("Upgrade Hammer Air Special Attack");
    public static readonly Symbol UpgradeScytheCharge = Symbol.Of("Upgrade Scythe Charge");
    public static readonly Symbol UpgradeScytheAttack = Symbol.Of("Upgrade Scythe Attack");
    public static readonly Symbol UpgradeScytheRunAttack = Symbol.Of("Upgrade Scythe Run Attack");
    public static readonly Symbol UpgradeScytheSpecialAttack = Symbol.Of("Upgrade Scythe Special Attack");
    public static readonly Symbol UpgradeScytheAirAttack = Symbol.Of("Upgrade Scythe Air Attack");
    public static readonly Symbol UpgradeScytheAirSpecialAttack = Symbol.Of("Upgrade Scythe Air Special Attack");

    // The antenna (a float), the companion (a bool), and the trigger of whatever rises from the ground
    public static readonly Symbol HealthAmount = Symbol.Of("Health Amount");
    public static readonly Symbol Run = Symbol.Of("Run");
    public static readonly Symbol ShowTrigger = Symbol.Of("Show Trigger");

    // Tumulus
    public static readonly Symbol WalkTrigger = Symbol.Of("Walk Trigger");
    public static readonly Symbol ThornTrigger = Symbol.Of("Thorn Trigger");

    // Saw
    public static readonly Symbol SpinTrigger = Symbol.Of("Spin Trigger");
    public static readonly Symbol FarAttackTrigger = Symbol.Of("Far Attack Trigger");
    public static readonly Symbol AttackIndex = Symbol.Of("Attack Index");

    // Witch
    public static readonly Symbol AttackEndTrigger = Symbol.Of("Attack End Trigger");
    public static readonly Symbol SummonTrigger = Symbol.Of("Summon Trigger");
    public static readonly Symbol FallTrigger = Symbol.Of("Fall Trigger");
    /// <summary>
    /// Distinct from the shared Stand State, a bool that the base Update rewrites from the current
    /// state's tag.
    /// </summary>
    public static readonly Symbol StandTrigger = Symbol.Of("Stand Trigger");

    // Worm
    public static readonly Symbol AttackLTrigger = Symbol.Of("Attack L Trigger");
    public static readonly Symbol AttackRTrigger = Symbol.Of("Attack R Trigger");
    public static readonly Symbol FireTrigger = Symbol.Of("Fire Trigger");
    public static readonly Symbol HideTrigger = Symbol.Of("Hide Trigger");
    public static readonly Symbol AttackUpTrigger = Symbol.Of("Attack Up Trigger");
    public static readonly Symbol AttackUpEndTrigger = Symbol.Of("Attack Up End Trigger");
    public static readonly Symbol Stalking = Symbol.Of("Stalking");

    // Final Demon
    public static readonly Symbol GroundAttackTrigger = Symbol.Of("Ground Attack Trigger");
    public static readonly Symbol UpHammer = Symbol.Of("Up Hammer");
    public static readonly Symbol UpWeapon = Symbol.Of("Up Weapon");
    public static readonly Symbol UpAttackTrigger = Symbol.Of("Up Attack Trigger");
    public static readonly Symbol UpShotTrigger = Symbol.Of("Up Shot Trigger");

    /// <summary>The trigger of the attacker's side of a paired attack.</summary>
    public static Symbol AnimatedAttack(int index) => Symbol.Of($"Animated Attack {index}");

    /// <summary>The trigger of the victim's side of a paired attack.</summary>
    public static Symbol AnimatedDamage(int index) => Symbol.Of($"Animated Damage {index}");

    /// <summary>The trigger of one of the Fighter's combos, from 1 to 4.</summary>
    public static Symbol Combo(int number) => Symbol.Of($"Combo {number}");
}
