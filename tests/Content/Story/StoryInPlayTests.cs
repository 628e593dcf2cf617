/*
 * Plays the cartoons and the first and last levels through the real scenes and compares what is
 * shown with the texts the content holds. Witness is spawned into the run and notes each new sight
 * in order; Script and Captions build the order expected from the level and the translations.
 * Witness has to join before the part to be checked, since it sees only what is on show from then
 * on.
 */
using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Workbench;

namespace Ardentine.Tests;

/// <summary>The story as a player meets it, through the real scenes.</summary>
public sealed class StoryInPlayTests
{
    [Theory]
    [InlineData(SceneNames.StartCartoons, 10, "en")]
    [InlineData(SceneNames.StartCartoons, 10, "ru")]
    [InlineData(SceneNames.FinalCartoons, 6, "en")]
    [InlineData(SceneNames.FinalCartoons, 6, "ru")]
    public void Every_panel_comes_to_rest_in_view_over_a_caption_that_fits(string scene, int panels, string language)
    {
        using var run = new TestRun();
        // Set before the launch, so the game starts up in this language.
        run.Device.Language = language;
        run.Runtime.Launch(scene);
        run.Step();
        var player = run.Runtime.Scene.Find<CartoonPlayer>()!;
        Assert.Equal(panels, player.Node.Children.Length);
        Assert.True(player.Music!.IsPlaying);

        foreach (var panel in player.Node.Children.ToArray())
        {
            // Gives the panel time to finish moving and fading before it is measured.
            run.Play(2);
            // Lower-case Cyrillic letters must be there in Russian and must be missing in English.
            Assert.Equal(language == "ru", player.DialogText.Text.Any(letter => letter is >= 'а' and <= 'я'));
            Assert.Empty(run.IllegibleTexts);

            var picture = panel.FindAll<Picture>().First().Sprite;
            // Exactly one quad may draw the panel's first picture, and that quad is measured for
            // place and opacity.
            var quad = Assert.Single(run.Runtime.DrawList.Quads.ToArray(), quad => quad.Sprite == picture);
            var view = new Box(default, run.Runtime.ViewSize);
            Assert.True(view.Contains(quad.TopLeft) && view.Contains(quad.BottomRight), $"{panel} is not in view.");
            Assert.Equal(1, quad.LeftTint.W);
            // Moves on to the next panel, so each turn of the loop meets its own.
            run.Tap(Key.Space);
        }

        Assert.Empty(run.Faults);
    }

    [Fact]
    public void The_first_level_leads_from_its_icon_through_cartoon_and_dialogs_to_its_result()
    {
        using var run = new TestRun();
        run.Runtime.Launch();
        var player = new MenuDriver(run);
        player.OpenLevels(difficulty: 0);
        var witness = Witness.Join(run);

        player.StartLevel(0);
        player.WatchStory();
        // Joined only after the story, as the fight is the Bot's part and the menus and the
        // cartoon are the driver's.
        Bot.Join(run);
        player.Await<CompletedWindow>(atMost: 300);

        var level = App.GetCurrentGameLevels()[0];
        Assert.Equal([.. Captions("start dialog", 10), .. Script(level), Witness.Result], witness.Seen);
        Assert.Empty(run.Faults);
    }

    [Fact]
    public void The_last_level_leads_through_the_meeting_its_result_and_the_closing_cartoon_to_the_menu()
    {
        using var run = new TestRun();
        SingleLevel.Start(run, level: 90, difficulty: 0);
        // The level is started as number 90, but the list counts from zero.
        var (game, level) = (Game.Instance!, App.GetCurrentGameLevels()[89]);
        var (witness, player) = (Witness.Join(run), new MenuDriver(run));
        Bot.Join(run);

        // Stops at the first closing line, while the hero and Veyla still stand face to face.
        run.PlayUntil(() => witness.Seen.Contains(Qrv.GetValue(level.EndDialogs[0].Text)), atMost: 600);
        var veyla = Assert.Single(run.Runtime.Scene.Roots.ToArray(), root => root.Name == "Veyla");
        // She stands two units to his left, so he must be turned left and she must not be
        // mirrored.
        Assert.Equal(game.Hero.Node.X - 2, veyla.X, 0.15f);
        Assert.Equal((false, 1), (game.Hero.IsRight, veyla.LocalScale.X));

        player.Press(player.Await<CompletedWindow>().NextLevelButton);
        player.WatchStory();

        Assert.Equal([.. Script(level), Witness.Result, .. Captions("final dialog", 6)], witness.Seen);
        Assert.Equal(SceneNames.Menu, run.Runtime.Scene.Name);
        Assert.Empty(run.Faults);
    }

    /// <summary>
    /// The keys count from zero: ten captions are "start dialog 0" to "start dialog 9".
    /// </summary>
    private static IEnumerable<string> Captions(string key, int count) =>
        Enumerable.Range(0, count).Select(panel => Qrv.GetValue($"{key} {panel}"));

    /// <summary>
    /// For each wave its lines and then one fight mark, and after the last wave the closing lines.
    /// A wave with two lines gives line, line, "(fight)".
    /// </summary>
    private static IEnumerable<string> Script(GameLevel level) => level.Waves
        .SelectMany(wave => wave.Dialogs.Select(line => Qrv.GetValue(line.Text)).Append(Witness.Fight))
        .Concat(level.EndDialogs.Select(line => Qrv.GetValue(line.Text)));

    /// <summary>Notes each caption, line, fight and result in the order in which they are shown.</summary>
    private sealed class Witness : Component
    {
        public const string Fight = "(fight)", Result = "(result)";

        private string? _last;

        public List<string> Seen { get; } = [];

        public static Witness Join(TestRun run)
        {
            var witness = run.Spawn(new Witness());
            // Lets it live through scene changes, as the story runs over several scenes.
            witness.Node.IsPersistent = true;
            return witness;
        }

        protected override void LateUpdate()
        {
            // The order of the cases matters: an open dialog hides a result or a fight behind it.
            // The wave index makes two waves in a row differ, so "(fight)0" and "(fight)1" are
            // noted as two fights even with no line between them.
            var sight = Game.Instance switch
            {
                null => Runtime.Scene.Find<CartoonPlayer>()?.DialogText.Text,
                { DialogPanel: { IsDialog: true } dialog } => dialog.Text.Text,
                { CompletedWindow.Node.IsActive: true } => Result,
                { IsWave: true } game when game.GetEnemies().Length > 0 => $"{Fight}{game.WaveIndex}",
                _ => null,
            };
            // A sight lasts many frames but is noted once. An empty moment leaves _last as it is,
            // so the same sight coming back after a gap is not noted again. The wave index is cut
            // off before storing.
            if (!string.IsNullOrEmpty(sight) && sight != _last)
                Seen.Add((_last = sight).StartsWith(Fight, StringComparison.Ordinal) ? Fight : sight);
        }
    }
}
