/*
 * Checks the page on which moves are bought: its texts and prices, the purchase itself, the
 * turning of pages and the hero's demonstration of a move. Progress is set before the menu opens,
 * the page is then driven through the visit's Player, and the results are read from the page, the
 * cached player data or the saved files. App.Moves supplies the moves by weapon, and the number of
 * levels bought selects the level that a row offers next. The long test at the end relies on this
 * by buying each level after watching it.
 */
using System.Text.RegularExpressions;
using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public class UpgradeScreenTests
{
    /// <summary>
    /// The expected string joins the row's name, the in-air note, the buttons and the cost, so an
    /// empty part leaves two bars side by side. Having exactly the price is enough, as with 250
    /// points for 250, while 2499 for 2500 is one short. With all ten life levels bought the name
    /// stays at 11 and the cost reads MAX.
    /// </summary>
    [Theory]
    [InlineData("en", PlayerData.UpgradeLife, 0, 250, "Life Amount 2||5 -> 6 HP|250", true)]
    [InlineData("en", PlayerData.UpgradeLife, 9, 2499, "Life Amount 11||14 -> 15 HP|2500", false)]
    [InlineData("en", PlayerData.UpgradeLife, 10, 9999, "Life Amount 11|||MAX", false)]
    [InlineData("en", PlayerData.UpgradeSwordAirAttack, 1, 9999, "Air Combo 2|IN AIR|X, X, X|MAX", false)]
    [InlineData("ru", PlayerData.UpgradeStandup, 0, 500, "Быстрый подъем|ЛЕЖА|ВЛЕВО или ВПРАВО + A|500", true)]
    [InlineData("ru", PlayerData.UpgradeGunCharge, 0, 0, "Энергозаряд Пист.||Удерж. B|1000", false)]
    public void A_row_tells_what_the_next_level_is_and_costs(
        string language, string upgrade, int bought, int points, string texts, bool canBuy)
    {
        using var menu = new MenuVisit(progress: data => (data.XpPoints, data.Upgrades[upgrade]) = (points, bought));
        Qrv.ChangeLanguage(language);
        var page = menu.OpenUpgrades();
        var row = menu.Player.ShowMove(page, upgrade);

        // The colour tags are stripped so that only the words are compared.
        var buttons = Regex.Replace(page.ButtonsText.Text, "</?color[^>]*>", "");
        Assert.Equal(texts, $"{row.Text.Text}|{page.InAirText.Text}|{buttons}|{page.CostText.Text}");
        Assert.Equal(canBuy, page.BuyButton.IsUsable);
        // A row has three looks: the maximum colour, cream when it can be bought, and neither of
        // these when the points fall short.
        Assert.Equal(
            (page.CostText.Text == "MAX", canBuy), (row.Text.Color == row.MaxColor, row.Text.Color == Content.Palette.Cream));
    }

    [Fact]
    public void A_purchase_is_saved_even_for_an_upgrade_that_the_record_lacks()
    {
        const string Unrecorded = "Unrecorded";
        using var menu = new MenuVisit(progress: data => data.XpPoints = 700);
        // The move is replaced before the page is opened, so that its rows are built with a name
        // that the saved upgrades have no entry for. It keeps the levels, and so the prices, of
        // the move it replaces.
        App.Moves[0].Moves[0] = new("Life Amount", Unrecorded, MoveState.None, true, App.Moves[0].Moves[0].Levels);
        var page = menu.OpenUpgrades();

        menu.Player.Buy(page, Unrecorded);
        // The first purchase takes 250 from 700 and leaves 450. The second must be refused, so the
        // file still shows 450 points and one level.
        menu.Player.Buy(page, Unrecorded);
        // The shown number counts towards its new value, so it needs this time to arrive at 450.
        menu.Run.Play(1.1f);

        Assert.Equal((450, 1), (menu.Files.Progress().XpPoints, menu.Files.Progress().Upgrades[Unrecorded]));
        Assert.Equal("450", page.XpText.Node.Get<Label>().Text);
        Assert.All(menu.Run.Runtime.Scene.FindAll<MoveElement>(), row => Assert.Equal(row.NotEnoughColor, row.Text.Color));
    }

    [Fact]
    public void A_move_that_is_fully_bought_cannot_be_bought_on_the_way_out()
    {
        using var menu = new MenuVisit(progress: data => (data.XpPoints, data.Upgrades[PlayerData.UpgradeLife]) = (9000, 10));
        // The page is already on its way out when the press arrives, and ten levels are the most
        // that this upgrade has, so neither the points nor the level may change.
        menu.Player.GoBack(menu.OpenUpgrades());
        menu.Player.Submit();

        Assert.Equal((9000, 10), (App.CachedPlayerData.XpPoints, App.CachedPlayerData.Upgrades[PlayerData.UpgradeLife]));
    }

    /// <summary>
    /// With the buy button selected one press buys one level; with the next button selected it must
    /// only turn the page, or a single press would also spend points.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void One_press_does_one_thing(bool isBuySelected, int bought)
    {
        using var menu = new MenuVisit(progress: data => data.XpPoints = 9000);
        var page = menu.OpenUpgrades();
        (isBuySelected ? page.BuyButton : page.NextButton).Select();
        menu.Run.Step();

        menu.Player.Submit();

        Assert.Equal(bought, App.CachedPlayerData.Upgrades[PlayerData.UpgradeLife]);
    }

    /// <summary>
    /// The page opens on COMMON. With one weapon there are two pages, so holding right gives SWORD,
    /// COMMON, SWORD; with three, left goes round the end to SCYTHE first. Holding for 1.4 seconds
    /// makes exactly three turns.
    /// </summary>
    [Theory]
    [InlineData(1, Key.Right, "SWORD COMMON SWORD")]
    [InlineData(3, Key.Left, "SCYTHE HAMMER SWORD")]
    public void A_held_direction_leafs_round_the_pages_of_the_weapons_owned(int weapons, Key key, string headers)
    {
        using var menu = new MenuVisit(progress: data => data.WeaponsCount = weapons);
        var page = menu.OpenUpgrades();
        var seen = new List<string>();
        // The handler is added after the page has opened, so the opening page is not in the list.
        page.PageSet += _ => seen.Add(page.HeaderText.Text);

        menu.Run.Hold(key, 1.4f);

        Assert.Equal(headers.Split(' '), seen);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_turn_leaves_the_keys_on_the_next_page()
    {
        using var menu = new MenuVisit();
        menu.Player.GoBack(menu.OpenUpgrades());
        menu.Run.Play(0.1f);
        // Right is tapped during the change of screens, and must not carry the selection past the
        // first icon of the level list.
        menu.Run.Tap(Key.Right);
        menu.Player.Await<LevelSelectScreen>();

        Assert.Same(menu.Icons[0].Button, menu.Run.Runtime.Widgets.Selected);
    }

    /// <summary>
    /// The frame rates vary because a demonstration timed in frames, or one that misses a short
    /// press, could pass at one rate and break at another.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_hero_performs_every_level_of_every_move_in_full_and_again(int fps)
    {
        using var menu = new MenuVisit(
            Hands.Gamepad, progress: data => (data.XpPoints, data.WeaponsCount) = (99999, 3), fps: fps);
        var page = menu.OpenUpgrades();
        // Levels stay in the order in which they are bought. The loop depends on it, since each
        // round ends with the purchase that makes the next level the current one.
        var levels = App.Moves.SelectMany(list => list.Moves.SelectMany(move => move.Levels.Select(level => (list, move, level))))
            .ToList();

        string[] weapons = ["Sword", "Hammer", "Scythe"];
        Assert.Equal(56, levels.Count);
        foreach (var (list, move, level) in levels)
        {
            Assert.Same(level, menu.Player.ShowMove(page, move.UpgradeName).GetLevel());
            // Most moves give one numbered state per press, so three presses with the sword wait
            // for names ending in 1, 2 and 3 in a row. Buttons may be null, which counts as no
            // presses.
            var expected = StatesOf(move, level.Buttons?.Length ?? 0, weapons[list.WeaponIndex]);
            // Recording starts from a standing hero, so that the end of the previous demonstration
            // is not taken for the start of this one.
            menu.Run.PlayUntil(() => page.Hero.IsStandState);

            var shown = new StringWriter();
            // An empty list of buttons gets two seconds, as nothing has to repeat; the others get
            // nine, long enough for the demonstration to come round again.
            var seconds = level.Buttons is [] ? 2 : 9;
            // A state is written only when its name differs from the one in the frame before. The
            // empty starting name makes the first state count as a change.
            for (var (frame, last) = (0, ""); frame < seconds * fps; frame++, last = page.Hero.Animator.State.Name)
            {
                menu.Run.Step();
                if (page.Hero.Animator.State.Name != last)
                    shown.Write($"{page.Hero.Animator.State.Name};");
            }

            // For a move with buttons the pattern is needed twice, which proves that the
            // demonstration repeats. The hero must also be back at his starting point, or he would
            // drift a little with each round.
            Assert.Matches($"{expected};.*" + (level.Buttons is [] ? "" : expected), shown.ToString());
            Assert.Equal(Vector2.Zero, page.Hero.Node.Position);
            // The points are filled up again so that the price can be paid however many levels
            // were bought before.
            Saves.Change(data => data.XpPoints = 99999);
            menu.Player.Submit();
        }
    }

    /// <summary>A pattern for the names of the states that a move runs through.</summary>
    private static string StatesOf(Move move, int presses, string weapon) => move.Name switch
    {
        "Life Amount" or "Damage" => $"{weapon} Idle",
        "Quick Stand Up" => "Lying;Quick Stand Up",
        "Gun Damage" => "Shot (Left|Right)",
        "Gun Energy Charge" => "Volley",
        "Energy Charge" => $"{weapon} Gather;{weapon} Charged",
        "Running" or "Air Special" => $"{weapon} {move.Name}",
        _ => string.Join(';', Enumerable.Range(1, presses)
            .Select(blow => $"{weapon} {move.Name.Replace("Ground ", "", StringComparison.Ordinal)} {blow}")),
    };
}
