namespace Ardentine.Core;

/// <summary>Triggers the animator of a part of a picture when it first appears, and when the cartoon reaches a panel.</summary>
public sealed class SpaceAnimation : Component
{
    public required CartoonPlayer CartoonPlayer { get; init; }

    public Symbol? StartTrigger { get; init; }

    public int ChangeTriggerIndex { get; init; }

    public Symbol? ChangeTrigger { get; init; }

    protected override void OnCreate()
    {
        CartoonPlayer.IndexChanged += OnIndexChanged;
        Set(StartTrigger);
    }

    protected override void OnDestroy() => CartoonPlayer.IndexChanged -= OnIndexChanged;

    private void OnIndexChanged(int index)
    {
        if (index == ChangeTriggerIndex)
            Set(ChangeTrigger);
    }

    private void Set(Symbol? trigger)
    {
        if (trigger is not null)
            Node.Get<Animator>().Trigger(trigger);
    }
}
