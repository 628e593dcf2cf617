/*
 * Shows queued badges one at a time, each on a persistent node of its own. Add starts the chain
 * when nothing is on view, and the end of each plate's exit starts the next.
 */
using Ardentine.Content.Scenes;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Services;

/// <summary>
/// Drops a plate in at the top of the view for each new achievement, one after another, whatever the scene does.
/// </summary>
internal sealed class UnlockNotices
{
    private const float SlideTime = 0.35f;
    private const float StandTime = 3;
    private const float HiddenY = 90;
    private const float ShownY = -122;

    /// <summary>
    /// The head is the badge on view. It stays queued until its plate has gone, so a count of 1
    /// after adding means that nothing else is showing.
    /// </summary>
    private readonly Queue<Badge> _waiting = new();

    public void Add(Badge badge)
    {
        _waiting.Enqueue(badge);
        if (_waiting.Count == 1)
            Show(badge);
    }

    private void Show(Badge badge)
    {
        var root = new Node("Unlock notice") { IsPersistent = true };
        root.Add(new Canvas { SortingOrder = 1900 });
        root.Add(new SoundSource(Sounds.Achievement) { Group = SoundGroup.Interface, PlaysOnEnable = true });
        var plate = root.AddAnchor("Top", 0.5f, 1).AddChild("Plate", 0, HiddenY);
        plate.AddSliced(Badge.Medals["card-lit"], new(400, 84), new(32));
        plate.AddGlow(new(190), Palette.Amber.WithAlpha(0.5f), -160);
        plate.AddPicture(badge.Medal, -160);
        plate.AddText(18, new(290, 26), -100, 20, Kit.LeftAligned).Localized(ServiceTexts.Unlocked);
        plate.AddHeading(32, new(284, 44), -100, -12, Kit.LeftAligned, Palette.Amber).Text = badge.Name;
        root.Spawn();

        plate.TweenLocalY(ShownY, SlideTime).Eased(Ease.OutBack).Unscaled();
        // The exit waits for the entry and the stand, 0.35 + 3 = 3.35 seconds, so a plate is done
        // after 3.7.
        plate.TweenLocalY(HiddenY, SlideTime).Eased(Ease.InCubic).After(SlideTime + StandTime).Unscaled().Then(() =>
        {
            root.Destroy();
            _waiting.Dequeue();
            if (_waiting.TryPeek(out var next))
                Show(next);
        });
    }
}
