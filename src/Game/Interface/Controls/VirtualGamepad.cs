using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>The ten on-screen keys that the hero reads beside the real ones.</summary>
public sealed class VirtualGamepad : Component
{
    private const float ScalePerSize = 0.2f;
    private const float ShiftPerSize = 40;

    private (Vector2 Cursor, Vector2 Buttons)? _home;

    /// <summary>The keys under the left thumb.</summary>
    public required Node Cursor { get; init; }

    /// <summary>The keys under the right thumb.</summary>
    public required Node Buttons { get; init; }

    public required KeySet Keys { get; init; }

    public required Picture NextWeapon { get; init; }

    public required Picture PrevWeapon { get; init; }

    /// <summary>An icon for each weapon index.</summary>
    public required IReadOnlyList<Sprite> WeaponsSprites { get; init; }

    public bool Left => Keys.Left.IsHolded;

    public bool Right => Keys.Right.IsHolded;

    public bool Up => Keys.Up.IsHolded;

    public bool Down => Keys.Down.IsHolded;

    public bool Jump => Keys.Jump.IsHolded;

    public bool Shoot => Keys.Shoot.IsHolded;

    public bool Attack => Keys.Attack.IsHolded;

    public bool SpecialAttack => Keys.SpecialAttack.IsHolded;

    public bool Energy => Keys.Energy.IsHolded;

    public bool Pause => Keys.Pause.IsHolded;

    /// <summary>0 is small, 1 normal, 2 large.</summary>
    public void SetSize(int size)
    {
        var home = _home ??= (Cursor.LocalPosition, Buttons.LocalPosition);
        var steps = Math.Clamp(size, 0, 2) - 1;
        Cursor.LocalScale = Buttons.LocalScale = new(1 + (steps * ScalePerSize));
        Cursor.LocalPosition = home.Cursor + (new Vector2(steps, steps) * ShiftPerSize);
        Buttons.LocalPosition = home.Buttons + (new Vector2(-steps, steps) * ShiftPerSize);
    }

    public void SetEnabled(bool value)
    {
        foreach (var key in Keys.All)
            key.IsInteractable = value;
    }

    public void SetEnergyActive(bool isActive) => Keys.Energy.Node.IsActive = isActive;

    /// <summary>Shows the weapons before and after the one in hand, or no weapon keys when there is no choice.</summary>
    public void SetWeaponIndex(int index, int amount)
    {
        amount = Math.Clamp(amount, 0, WeaponsSprites.Count);
        Keys.Up.Node.IsActive = Keys.Down.Node.IsActive = amount >= 2;
        if (amount < 2)
            return;

        index = Math.Clamp(index, 0, amount - 1);
        NextWeapon.Sprite = WeaponsSprites[(index + 1) % amount];
        PrevWeapon.Sprite = WeaponsSprites[(index + amount - 1) % amount];
    }

    protected override void OnCreate()
    {
        if (!Runtime.Device.CanVibrate)
            return;

        foreach (var key in Keys.All)
            key.AddOnDownListener(App.Vibrate);
    }

    /// <param name="Up">The next weapon.</param>
    /// <param name="Down">The previous weapon.</param>
    public sealed record KeySet(
        MyButton Left,
        MyButton Right,
        MyButton Up,
        MyButton Down,
        MyButton Jump,
        MyButton Shoot,
        MyButton Attack,
        MyButton SpecialAttack,
        MyButton Energy,
        MyButton Pause)
    {
        internal MyButton[] All => [Left, Right, Up, Down, Jump, Shoot, Attack, SpecialAttack, Energy, Pause];
    }
}
