/*
 * Checks a level from its first wave to its result: walls, dialogs, timed enemies, unlocks,
 * revival, defeat and the ending. Each test describes its waves with Wave and Level, builds a
 * Fight from them and moves on with StartWave, WinWave and ReadDialogs. Changes to a wave or level
 * have to be made before the Fight is built from it. Outcomes are read from the running game, from
 * the saved progress in Files and from the list of reported Events.
 */
using Ardentine.Battle;
using Ardentine.Content.Scenes;
using Ardentine.Core;
using Ardentine.Workbench;
using static Ardentine.Tests.Fight;

namespace Ardentine.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Builds a new list at each access, so levels never share their dialogs.
    /// </summary>
    private static List<Dialog> Line => [new("Hero", "dialog 0 0 0", isCinematic: false)];

    [Fact]
    public void Walls_close_around_a_wave_and_open_the_way_to_the_next()
    {
        var first = Wave(1);
        first.HasAid = true;
        using var fight = new Fight(Level(first, Wave(1)));
        var (game, camera) = (fight.Game, fight.Game.CameraFollow);
        (float, float, float, float, bool) Bounds() =>
            (game.LeftWall.Node.X, game.RightWall.Node.X, camera.Zone.Center.X, camera.Zone.Width, game.Go.IsActive);

        fight.WinWave();
        // The camera zone now spans both arenas, from -6 to 76, which gives a centre of 35 and a
        // width of 82. The right wall has moved on to the end of the second arena while the left
        // one stays.
        Assert.Equal((-15.5f, 85.5f, 35, 82, true), Bounds());
        Assert.Equal(55, fight.Run.Runtime.Scene.Find<Aid>()!.Node.X);

        fight.StartWave();
        Assert.Equal((54.5f, 85.5f, 70, 12, false), Bounds());
        fight.Hero.Node.X = 0;
        fight.Run.Step();
        // The second arena has closed at 54.5, so a hero put back at 0 is returned to just inside
        // its left wall.
        Assert.Equal(55, fight.Hero.Node.X);
    }

    [Fact]
    public void An_escape_that_is_held_to_skip_a_dialog_does_not_go_on_to_pause()
    {
        var wave = Wave(1);
        wave.Dialogs = Line;
        using var fight = new Fight(Level(wave));
        fight.Game.DialogPanel.CanBeSkipped = true;
        fight.StartWave();

        // The key is never released: the same press that skips the dialog goes on for two seconds
        // and must not open the pause window.
        fight.Run.Runtime.Input.Report(Key.Escape, isDown: true);
        fight.Run.Play(2);

        Assert.Equal((false, false), (fight.Game.IsDialog, fight.Game.PauseWindow.Node.IsActive));
    }

    [Fact]
    public void Timed_enemies_wait_for_the_dialog_and_come_from_their_sides_one_behind_the_other()
    {
        var wave = new Wave
        {
            Dialogs = Line,
            InstantElement = new(0, EnemyType.Bull, false),
            Elements = [new(1, EnemyType.Dog, true), new(0.5f, EnemyType.Dog, false)],
        };
        using var fight = new Fight(Level(wave));
        fight.Cast(EnemyType.Dog, () => new() { SortingOrder = 5, IsDecreasingSortingOrder = true });

        fight.StartWave();
        fight.Run.Play(3);
        // Three seconds are longer than both delays together, yet only the instant enemy is there,
        // so the delays do not run during a dialog.
        var instant = Assert.Single(fight.Game.GetEnemies());
        Assert.Equal((3, false, false), (instant.Node.X, instant.Took(Params.AttackTrigger), fight.Hero.IsKeysEnabled));
        Assert.True(fight.Game.BossHealthBar.Node.IsActive);

        fight.Run.ReadDialogs();
        // Delays add up: the second dog comes 0.5 after the first, at 1 + 0.5 = 1.5 seconds.
        Assert.Equal(1.5f, fight.Run.PlayUntil(() => fight.Game.Enemies.Length == 3), 0.05f);
        // The range leaves out the instant enemy. The dogs come from the right at 14 and the left
        // at -14, and each new one is sorted one lower, 5 and then 4.
        Assert.Equal([(14, 5), (-14, 4)], fight.Game.GetEnemies()[1..].Select(dog => (dog.Node.X, dog.SortingOrder)));
        Assert.True(fight.Hero.IsKeysEnabled);
    }

    [Theory]
    [InlineData(21, 1, false, 1, 0, 0)]
    [InlineData(22, 1, true, 1, 0, 0.5)]
    [InlineData(30, 1, false, 2, Weapons.Hammer, 0)]
    [InlineData(30, 3, false, 3, Weapons.Hammer, 0)]
    [InlineData(60, 2, false, 3, Weapons.Scythe, 0)]
    public void Three_levels_unlock_the_energy_and_the_weapons(
        int index, int owned, bool hasEnergy, int weapons, int inHand, float energy)
    {
        var wave = new Wave { Dialogs = Line, Elements = Wave(1).Elements };
        // Level 22 brings the energy and half a charge of it. Level 30 raises one weapon to two,
        // but an owner of three keeps three; either way the new weapon is put in his hand.
        using var fight = new Fight(Level(wave), index, progress: data => data.WeaponsCount = owned);

        fight.StartWave();
        fight.Run.ReadDialogs();

        var saved = fight.Files.Progress();
        Assert.Equal(
            (hasEnergy, weapons, inHand, energy),
            (saved.IsEnergyActive, saved.WeaponsCount, fight.Hero.WeaponIndex, fight.Hero.Energy));
    }

    [Fact]
    public void Dialogs_can_be_skipped_from_the_second_attempt()
    {
        using var fight = new Fight();
        Assert.False(fight.Game.DialogPanel.CanBeSkipped);

        fight.Run.Runtime.LoadScene(SceneNames.Game);
        fight.Run.Step();

        Assert.True(Game.Instance!.DialogPanel.CanBeSkipped);
    }

    [Fact]
    public void A_revive_heals_clears_room_and_costs_a_rank()
    {
        var wave = Wave(1);
        wave.HasAntena = true;
        using var fight = new Fight(Level(wave, Wave(1)));
        var game = fight.Game;
        fight.StartWave();
        fight.Run.Play(0.5f);
        var atCentre = fight.Add(Dummies.Enemy(), offset: 0);

        game.Antena!.Hit(1000);
        Assert.Equal(0.5f, fight.Run.PlayUntil(() => game.DefeatedWindow.Node.IsActive), 0.04f);
        Assert.True(game.GameOver && !fight.Hero.IsKeysEnabled && !game.MusicPlayer.IsPlaying);
        // This long wait lies between defeat and revival, and the time rank of 3 at the end shows
        // that it is not counted.
        fight.Run.Play(200);

        game.Revive();
        // The second call must do nothing, as the events list a single revival.
        game.Revive();
        game.DefeatedWindow.Hide();
        fight.Run.Step();
        Assert.True(!game.GameOver && fight.Hero.IsKeysEnabled && game.MusicPlayer.IsPlaying);
        Assert.Equal((game.Antena!.MaxHealth, -21, 40), (game.Antena.Health, atCentre.Node.X, game.Enemies[0].Node.X));

        fight.WinWave();
        fight.WinWave();
        // Time and damage both rank 3, but the revival brings the whole result down to 1.
        Assert.Equal((3, 3, 1), (game.Result!.TimeRank, game.Result.DamageRank, game.Result.Rank));
        Assert.Equal(["Revived 1: 0", "Completed 1: 0"], fight.Events);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void Leaving_an_unfinished_level_saves_its_kills_and_reports_only_a_death(float damage, bool isReported)
    {
        using var fight = new Fight(index: 3);
        fight.WinWave(Weapons.Hammer);
        fight.Hero.Hit(damage);
        fight.Run.Play(2);
        Assert.Equal(isReported, fight.Game.DefeatedWindow.Node.IsActive);

        fight.Leave();

        Assert.Equal(1, fight.Files.Progress().DemonsKilled[Weapons.Hammer]);
        // The number after the colon is the level's index. A death is reported, while leaving
        // alive saves the kills without an event.
        Assert.Equal(isReported ? ["Defeated 1: 3"] : [], fight.Events);
    }

    [Fact]
    public void A_hero_who_falls_with_the_last_enemy_still_wins()
    {
        using var fight = new Fight(Level(Wave(1)));
        fight.Cast(EnemyType.Lower, () => new() { RandomValues = false, StandUpDelay = 4 });
        fight.StartWave();
        fight.Run.Play(0.5f);

        fight.Game.Enemies[0].Hit(1000);
        // Both fall in the same frame. The win takes precedence: the hero is left with 0.1 health
        // and no defeat window appears.
        fight.Hero.Hit(1000);
        fight.Run.PlayUntil(() => fight.Game.CompletedWindow.Node.IsActive);

        Assert.Equal((0.1f, false), (fight.Hero.Health, fight.Game.DefeatedWindow.Node.IsActive));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-10)]
    public void The_last_level_ends_with_Veyla_meeting_the_hero(float heroX)
    {
        var level = Level(Wave(1));
        level.EndDialogs = Line;
        using var fight = new Fight(level, index: 89);
        var graph = new StateGraph();
        var (stand, run) = (graph.State("Stand", Clip.Loop(1)), graph.State("Run", Clip.Loop(1).Advance(8)));
        stand.To(run, When.True(Params.Run));
        run.To(stand, When.False(Params.Run));
        var veyla = new Node("Veyla").Add(new Animator(graph)).Node;
        // The template hands out this very node, so the test can follow the figure that the ending
        // spawns.
        fight.Templates[BattleScene.VeylaTemplate] = () => veyla;

        fight.WinWave();
        fight.Hero.Node.X = heroX;
        fight.Run.PlayUntil(() => fight.Game.IsDialog);
        // She stops 2 to the left of the hero wherever he stands, and he turns left to greet her.
        // The result has to wait until the dialog has been read.
        Assert.Equal(heroX - 2, veyla.X, 0.01f);
        Assert.True(fight.Hero.Took(Params.HelloTrigger) && !fight.Hero.IsRight && fight.Game.Result is null);

        fight.Run.ReadDialogs();
        fight.Run.Play(1);
        Assert.Equal(3, fight.Files.Progress().LevelRanks.Count);
    }
}
