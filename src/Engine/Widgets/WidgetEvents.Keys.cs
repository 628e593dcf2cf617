namespace Ardentine.Engine.Widgets;

public sealed partial class WidgetEvents
{
    // The inputs that a game with widgets must bind.
    private const string Horizontal = "Horizontal";
    private const string Vertical = "Vertical";
    private const string Submit = "Submit";

    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.12f;

    /// <summary>How much more a step aside counts than a step ahead when looking for the nearest button.</summary>
    private const float SidewaysCost = 3;

    private Vector2 _heldDirection;
    private double _nextMove;

    private static Box AreaOf(Button button)
    {
        var (a, b) = (button.Node.ToWorld(button.Bounds.Min), button.Node.ToWorld(button.Bounds.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void DeliverKeys(InputState input, Clock clock)
    {
        var vertical = input.Axis(Vertical);
        var direction = vertical != 0 ? new Vector2(0, vertical) : new(input.Axis(Horizontal), 0);
        var isNew = direction != _heldDirection;
        _heldDirection = direction;
        if (Selected is not { Node.IsActiveInScene: true } selected)
        {
            // A direction that was held before there was a selection, as in a fight that has just ended, never moves it.
            _nextMove = double.MaxValue;
            return;
        }

        if (input.WasPressed(Submit))
        {
            Log.Guard(selected, static button => button.Submit());
        }
        else if (direction != default && (isNew || clock.RealTime >= _nextMove))
        {
            _nextMove = clock.RealTime + (isNew ? RepeatDelay : RepeatInterval);
            Selected = selected.Neighbours.Towards(direction) is { IsUsable: true } named ? named : Nearest(selected, direction);
        }
    }

    /// <summary>The closest usable button that lies clearly in a direction from another; that one itself if none does.</summary>
    private Button Nearest(Button from, Vector2 direction)
    {
        var (start, along, across) = (AreaOf(from), Vector2.Abs(direction), Vector2.One - Vector2.Abs(direction));
        var (nearest, lowestCost) = (from, float.MaxValue);
        foreach (var button in _buttons)
        {
            var area = AreaOf(button);
            var offset = area.Center - start.Center;
            var ahead = Vector2.Dot(offset, direction);
            var isAlongside = ahead <= Vector2.Dot(Vector2.Max(area.Size, start.Size), along) / 2;
            if (isAlongside || button is not { IsNavigable: true, IsUsable: true })
                continue;

            var aside = MathF.Abs(Vector2.Dot(offset, across));
            var gap = MathF.Max(0, aside - (Vector2.Dot(area.Size + start.Size, across) / 2));
            var cost = ahead + (gap * SidewaysCost) + (aside / 10);
            if (cost < lowestCost)
                (nearest, lowestCost) = (button, cost);
        }

        return nearest;
    }
}
