using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>How the bots spend their points: on what gives most for its price, saving up for it if need be.</summary>
internal static class Shopper
{
    /// <summary>The upgrade to buy now and its price; null while saving up, or with nothing left to buy.</summary>
    public static (string Upgrade, int Cost)? NextPurchase(PlayerData data)
    {
        var offers = App.Moves.Take(data.WeaponsCount + 1).SelectMany(page => page.Moves)
            .Where(move => data.Upgrades.GetValueOrDefault(move.UpgradeName) < move.Levels.Length)
            .Select(move => (Upgrade: move.UpgradeName, move.Levels[data.Upgrades.GetValueOrDefault(move.UpgradeName)].Cost))
            .OrderBy(offer => offer.Cost / Worth(offer.Upgrade));
        return offers.FirstOrDefault() is { Upgrade: not null } best && best.Cost <= data.XpPoints ? best : null;
    }

    private static float Worth(string upgrade) => upgrade switch
    {
        PlayerData.UpgradeSwordDamage or PlayerData.UpgradeHammerDamage or PlayerData.UpgradeScytheDamage => 3,
        PlayerData.UpgradeLife => 2,
        PlayerData.UpgradeGunCharge => 0.3f,
        _ => 1,
    };
}
