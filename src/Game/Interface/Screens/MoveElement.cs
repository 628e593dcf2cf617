using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>A row of the upgrade screen: a move's name and next level, coloured by whether it can be bought.</summary>
public sealed class MoveElement : Component
{
    private Color? _originColor;

    public required Label Text { get; init; }

    public Color NotEnoughColor { get; init; } = Color.Gray;

    public Color MaxColor { get; init; } = new(0, 1, 1);

    public Button Button => field ??= Node.Get<Button>();

    public Move? Move { get; private set; }

    /// <summary>How many levels are bought.</summary>
    public int MoveLevel { get; private set; }

    public bool IsMaxLevel => MoveLevel >= Move?.Levels.Length;

    public bool CanBeBought => !IsMaxLevel && App.CachedPlayerData.XpPoints >= GetLevel()?.Cost;

    public void Set(Move move, int level)
    {
        (Move, MoveLevel) = (move, level);

        // The move as the hero starts with it counts as level 1.
        var number = move.Levels.Length > 1 || move.HasLevel ? $" {Math.Clamp(level, 0, move.Levels.Length - 1) + 2}" : "";
        Text.Text = Qrv.GetValue(move.Name) + number;
        CheckCost();
    }

    /// <summary>The next level to buy, or the last once all are bought.</summary>
    public MoveLevel? GetLevel() => Move?.Levels[Math.Clamp(MoveLevel, 0, Move.Levels.Length - 1)];

    public void CheckCost()
    {
        _originColor ??= Text.Color;
        Text.Color = IsMaxLevel ? MaxColor : Move is null || CanBeBought ? _originColor.Value : NotEnoughColor;
    }
}
