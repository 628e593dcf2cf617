/*
 * Switches the stripes and the faded interface as ShowNextDialog moves between lines and as Close
 * ends. The top stripe's active flag is the only record of the state, so a further line of the
 * same kind moves nothing. Leaving waits one movement longer than entering.
 */
namespace Ardentine.Interface;

// Cinematic lines are spoken between two stripes, with the rest of the interface faded out.
public sealed partial class DialogPanel
{
    public required Widget TopStripe { get; init; }

    public required Widget BottomStripe { get; init; }

    public IReadOnlyList<WidgetGroup> HideElements { get; init; } = [];

    private void SetCinematic(bool isCinematic)
    {
        if (isCinematic == TopStripe.Node.IsActive)
            return;

        MoveStripe(TopStripe, outwards: 1, isCinematic);
        MoveStripe(BottomStripe, outwards: -1, isCinematic);
        foreach (var element in HideElements)
            element.TweenAlpha(isCinematic ? 0 : 1, Time).After(isCinematic ? 0 : Time);
    }

    private void MoveStripe(Widget stripe, int outwards, bool isEntering)
    {
        // For a stripe 100 high this is (0, 100) at the top and (0, -100) at the bottom.
        var outside = new Vector2(0, outwards * stripe.Size.Y);
        if (isEntering)
            SlideIn(stripe.Node, outside);
        else
            SlideAway(stripe.Node, outside).After(Time);
    }
}
