/*
 * Shows the badges of Badge.All as a grid of cards, lit or locked by whether their ids are in the
 * given collection. Build creates the title, the count, the Back button and the cards; Update then
 * turns submit and cancel into a press of Back, whose click closes the page. The ids are read only
 * while the count and the cards are built, so a later unlock does not change what is shown.
 */
using Ardentine.Content.Scenes;
using Ardentine.Content.Sound;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content.Services;

/// <summary>All achievements on one page, so that no input has anything to scroll.</summary>
public sealed class AchievementsScreen(IReadOnlyCollection<string> unlocked, Action onClosed) : ServicePage(onClosed)
{
    private const int Columns = 4;

    private static readonly Vector2 Cell = new(310, 112);

    /// <summary>
    /// Set by a press that this page has seen, so letting go of one that began before it opened
    /// does not close it.
    /// </summary>
    private bool _wasCancelled;

    /// <summary>
    /// Made on first use and kept, so later reads give the same button and its one subscription.
    /// </summary>
    private Button Back => field ??= Node.AddButton(KitTexts.Back, "exit", -510, 292, width: 200, Sounds.ButtonBack);

    protected override void Build()
    {
        var badges = Badge.All.ToList();
        Node.AddTitle(ServiceTexts.Achievements, 0, 274).Node.Parent!.LocalScale = new(0.8f);
        Node.AddIcon("sun", 478, 292, size: 44);
        // Counts badges and not the ids passed in, so an id without a badge cannot raise the
        // number.
        Node.AddHeading(38, default, 610, 292, Kit.RightAligned).Text = $"{badges.Count(IsUnlocked)} / {badges.Count}";
        Back.Clicked += Close;

        foreach (var (index, badge) in badges.Index())
        {
            // Fills the rows from the left: index 6 gives row 1, column 2, so x = (2 - 1.5) × 310
            // = 155 and y = 170 - 112 = 58. That card waits 0.02 × 3 = 0.06 s, so the cards come
            // in as a wave from the top left.
            var (row, column) = Math.DivRem(index, Columns);
            var card = AddCard(badge, (column - ((Columns - 1) / 2f)) * Cell.X, 170 - (row * Cell.Y));
            card.TweenLocalX(40, 0.25f).Relative().From().After(0.02f * (row + column)).Unscaled();
        }
    }

    protected override void Update()
    {
        // Set anew each frame, so a change of input mode selects Back or lets it go at once.
        Node.Get<Modal>().Select(InputModeChecker.InputMode == InputMode.Keys ? Back : null);
        if (Input.WasPressed(Inputs.Submit) && !IsClosing)
            Back.Submit();

        // Cancel counts when it is let go, or the page behind would take the same press for its own.
        _wasCancelled |= Input.WasPressed(Inputs.Cancel);
        // The latch stays true after the release, so without the test of IsClosing this would
        // submit Back on each frame until the page is gone.
        if (_wasCancelled && !Input.IsHeld(Inputs.Cancel) && !IsClosing)
            Back.Submit();
    }

    private bool IsUnlocked(Badge badge) => unlocked.Contains(badge.Achievement.Id);

    private Node AddCard(Badge badge, float x, float y)
    {
        var isUnlocked = IsUnlocked(badge);
        var card = Node.AddChild(badge.Achievement.Id, x, y);
        // Cell is the pitch of the grid; taking 8 and 10 off it leaves the gaps between cards.
        card.AddSliced(Badge.Medals[isUnlocked ? "card-lit" : "card"], Cell - new Vector2(8, 10), new(32));
        if (isUnlocked)
            card.AddGlow(new(150), Palette.Amber.WithAlpha(0.35f), -103);

        card.AddPicture(badge.Medal, -103, 0, isUnlocked ? Color.White : Color.Hex(0x6C6088)).Size = new(92);
        if (!isUnlocked)
            card.AddPicture(Badge.Medals["lock"], -76, -29);

        card.AddHeading(24, new(196, 34), -52, 26, Kit.LeftAligned, isUnlocked ? Palette.Amber : Kit.Muted).Text = badge.Name;
        var condition = card.AddText(18, new(186, 54), -52, -16, Kit.LeftAligned);
        (condition.Text, condition.Color) = (badge.Condition, isUnlocked ? Palette.Cream : Color.Hex(0xA896BC));
        return card;
    }
}
