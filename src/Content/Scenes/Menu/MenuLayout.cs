/*
 * Assembles the menu scene as four root nodes: the logic, the world, the pages and the overlay.
 * The stage comes first because each MenuPage takes it and, when shown, sets the city and the
 * camera through its MenuStage. ScreenManager receives the veil from the overlay, and MenuScene
 * receives the music and the sync notice.
 */
using Ardentine.Content.Sound;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The menu scene: six pages, the overlay that changes them, the music and the notice of a cloud sync.</summary>
internal static class MenuLayout
{
    private const int OverlayOrder = 1100;

    public static IEnumerable<Node> Build()
    {
        // A trial ends here: whatever is played from the menu counts.
        BattleScene.IsTrial = false;

        var stage = new Node("Stage");
        stage.Add(new MenuStage(stage.AddChild("Camera").Add(new Camera()), stage.AddChild(TitleScenery.Build())));

        var overlay = new Node("Overlay");
        overlay.Add(new Canvas { SortingOrder = OverlayOrder });
        // Stretches over the whole view and takes the pointer, so while it is active presses stop
        // at it.
        var veil = overlay.AddChild("Veil")
            .Add(new Picture(Sprite.Solid) { Stretch = Stretch.Both, Color = Palette.Ink, TakesPointer = true });

        var pages = new Node("Pages");
        pages.Add(new ScreenManager { Back = veil });
        TitleLayout.Build(new(pages, "Title", stage));
        DifficultyLayout.Build(new(pages, "Difficulty", stage));
        OptionsLayout.Build(new(pages, "Options", stage));
        CreditsLayout.Build(new(pages, "Credits", stage));
        // The city is switched off here, as this page lays its own scenery behind the shields.
        LevelsLayout.Build(new(pages, "Levels", stage, showsCity: false));
        UpgradeLayout.Build(new(pages, "Upgrade", stage, showsCity: false, UpgradeHall.HeroSpot));

        var menu = new Node("Menu");
        menu.Add(new SwipeSource());
        // Must share a node with SwipeSource, which looks it up there on a press.
        menu.Add(new SwipeChecker());
        menu.Add(new MenuScene
        {
            Music = menu.Add(Music.Looping(Music.Menu)),
            SyncPanel = AddSyncNotice(overlay),
        });
        return [menu, stage, pages, overlay];
    }

    private static Node AddSyncNotice(Node overlay)
    {
        var notice = overlay.AddAnchor("Foot", 0.5f, 0).AddChild("Sync notice", 250, 72);
        // Made inactive before its sound is added, because the sound plays on enabling and would
        // otherwise be heard without a sync.
        notice.IsActive = false;
        notice.Add(new SoundSource(Sounds.DialogOpen) { Group = SoundGroup.Interface, PlaysOnEnable = true });
        notice.AddGlow(new(720, 150), Palette.Teal.WithAlpha(0.4f));
        notice.AddPlate(new(500, 72));
        notice.AddIcon("cloud", -196, size: 46, color: Palette.Teal);
        notice.AddHeading(28, new(390, 44), 28).Localized("Sync");
        return notice;
    }

    /// <summary>Has the swipe checker on its node watch whichever was pressed last, a finger or the mouse.</summary>
    private sealed class SwipeSource : Component
    {
        protected override void Update()
        {
            // The choice changes only on input and holds in between: a touch sets it to false, a
            // click without any touch to true.
            if (!Input.Touches.IsEmpty || Input.WasPressed(Key.MouseLeft))
                Node.Get<SwipeChecker>().UseMouse = Input.Touches.IsEmpty;
        }
    }
}
