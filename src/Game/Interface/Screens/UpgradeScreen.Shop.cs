using Ardentine.Core;

namespace Ardentine.Interface;

// The shown move: how it is performed, what it costs, and buying it.
public sealed partial class UpgradeScreen
{
    /// <summary>The words in the descriptions of buttons. Each is also the key of its translation.</summary>
    private static readonly string[] ButtonWords = ["Hold", " or ", "LEFT", "RIGHT"];

    private double? _lastPurchaseTime;

    /// <summary>Raised when a level has been bought and saved.</summary>
    public event Action? Bought;

    public required DynamicText XpText { get; init; }

    /// <summary>Tells where the hero must be for the move.</summary>
    public required Label InAirText { get; init; }

    /// <summary>Tells which buttons perform the move, or what its next level gives.</summary>
    public required Label ButtonsText { get; init; }

    public required Button BuyButton { get; init; }

    public required Label CostText { get; init; }

    private static string Describe(MoveLevel level, bool isMaxLevel)
    {
        if (!string.IsNullOrEmpty(level.Description))
            return isMaxLevel ? "" : level.Description;

        var line = string.Join(", ", (level.Buttons ?? []).Select(button => App.GetDescription(button)));
        return ButtonWords.Aggregate(line, (text, word) => text.Replace(word, Qrv.GetValue(word), StringComparison.Ordinal));
    }

    private void ShowMove(MoveElement element)
    {
        if (element.Move is not { } move || element.GetLevel() is not { } level)
            return;

        LastElement = element;
        StopRoutines();
        Run(DoMove(level.Buttons ?? [], move.State));

        InAirText.Text = App.GetDescription(move.State) is { Length: > 0 } state ? Qrv.GetValue(state) : "";
        ButtonsText.Text = Describe(level, element.IsMaxLevel);
        CostText.Text = element.IsMaxLevel ? "MAX" : $"{level.Cost}";
        BuyButton.IsInteractable = element.CanBeBought;
    }

    private void BuyMove()
    {
        if (LastElement is not { CanBeBought: true, Move: { } move } element || _lastPurchaseTime == Clock.RealTime)
            return;

        _lastPurchaseTime = Clock.RealTime;
        var record = App.LoadPlayerData();
        record.XpPoints -= element.GetLevel()!.Cost;
        record.Upgrades[move.UpgradeName] = element.MoveLevel + 1;
        App.SavePlayerData(record);

        element.Set(move, element.MoveLevel + 1);
        ShowMove(element);
        XpText.Value = record.XpPoints;
        foreach (var row in _moveElements)
            row.CheckCost();
        element.Button.Select();
        Bought?.Invoke();
    }
}
