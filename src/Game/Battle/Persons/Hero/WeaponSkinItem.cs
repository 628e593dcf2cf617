namespace Ardentine.Battle;

/// <summary>Marks a part of the hero that is shown only with one weapon.</summary>
public sealed class WeaponSkinItem : Component
{
    /// <summary>The weapon whose set the part belongs to.</summary>
    public int SkinIndex { get; init; }

    /// <summary>Whether the part is the weapon itself.</summary>
    public bool IsWeapon { get; init; }
}
