namespace Ardentine.Interface;

/// <summary>A page that is leafed through, by two buttons and by swipes.</summary>
public abstract class PagedScreen : BaseScreen
{
    public required Button PrevButton { get; init; }

    public required Button NextButton { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        PrevButton.Clicked += Prev;
        NextButton.Clicked += Next;
        SwipeChecker.Swipe += OnSwipe;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SwipeChecker.Swipe -= OnSwipe;
    }

    protected abstract void Prev();

    protected abstract void Next();

    private void OnSwipe(SwipeDirection direction)
    {
        if (!IsRunning)
            return;

        // Whatever the swipe began on was not meant to be pressed.
        Runtime.Widgets.CancelPresses();
        if (direction == SwipeDirection.Left)
            NextButton.Submit();
        else if (direction == SwipeDirection.Right)
            PrevButton.Submit();
    }
}
