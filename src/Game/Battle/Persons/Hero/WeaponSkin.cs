namespace Ardentine.Battle;

/// <summary>The parts of the hero that belong to one weapon.</summary>
public sealed class WeaponSkin(int index)
{
    public int Index { get; } = index;

    public Node? Weapon { get; set; }

    public List<Node> Others { get; } = [];

    /// <summary>Gathers the marked parts of a body into skins, by weapon index.</summary>
    public static Dictionary<int, WeaponSkin> Collect(Node body)
    {
        var skins = new Dictionary<int, WeaponSkin>();
        foreach (var item in body.FindAll<WeaponSkinItem>())
        {
            if (!skins.TryGetValue(item.SkinIndex, out var skin))
                skins[item.SkinIndex] = skin = new(item.SkinIndex);

            if (item.IsWeapon)
                skin.Weapon = item.Node;
            else
                skin.Others.Add(item.Node);
        }

        return skins;
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    private void SetActive(bool isActive)
    {
        Weapon?.IsActive = isActive;
        foreach (var part in Others)
            part.IsActive = isActive;
    }
}
