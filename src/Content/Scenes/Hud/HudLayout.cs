/*
 * Builds the focus overlay, the player's hearts and energy bar, and the boss's health bar, and
 * hands the bars' pictures to the components that run them. Part is the lookup into the HUD's
 * sprite sheet, which the other HUD layouts use too.
 */
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The bars of the battle.</summary>
internal static class HudLayout
{
    /// <summary>
    /// Icons are looked up by number from "0" to "5", so raising this needs a sprite of the next
    /// number in the sheet.
    /// </summary>
    private const int Bosses = 6;

    public static Sprite Part(string name) => Art.Sheet("Scenes/Hud/Hud")[name];

    public static Picture AddFocusOverlay(this Node parent) =>
        parent.AddChild("Focus").Add(new Picture(Part("focus")) { Stretch = Stretch.Both, Alpha = 0.85f }).Hidden();

    public static HealthPanel AddHealthPanel(this Node parent)
    {
        var panel = parent.AddAnchor("Health", 0, 1);
        var hearts = panel.AddChild("Hearts", 46, -42);
        var energy = panel.AddPicture(Part("energy-frame"), 46, -86).Node;
        var bar = energy.AddChild("Energy", 129).Add(new Picture(Part("energy"))
        {
            FillMode = FillMode.Narrowed,
            Border = new(9, 0),
            FillAmount = 0,
        });
        bar.Node.AddPicture(Part("energy-notches"));
        // Runs on the panel and not on the energy node, which it switches off itself. Once energy
        // is no longer active, the bar stays shown until its fill is down to 0.
        panel.Add(new EachFrame(() => energy.IsActive = App.CachedPlayerData.IsEnergyActive || bar.FillAmount > 0));
        return panel.Add(new HealthPanel
        {
            EmptyElement = hearts.AddChild("Sockets").AddPicture(Part("heart-socket")),
            HealthElement = hearts.AddPicture(Part("heart")),
            Spacing = 38,
            EnergyBar = bar,
        });
    }

    public static BossHealthBar AddBossBar(this Node parent)
    {
        var bar = parent.AddAnchor("Boss", 0.5f, 0).AddChild("Bar", 12, 58);
        bar.AddPicture(Part("boss-frame"));
        var (loss, health) = (AddFill(bar, "boss-loss"), AddFill(bar, "boss-health"));
        bar.Add(new TrailingFill(health, loss));
        var socket = bar.AddPicture(Part("boss-socket"), -214).Node;
        var icons = Art.Sheet("Bosses/Icons");
        var icon = socket.AddChild("Tether").AddChild("Icon");
        // The tether sits between socket and icon and takes back part of each jolt: with a reach
        // of 14, a jolt of 14 is seen as 7 and one of 42 as 10.5.
        icon.Parent!.Add(new Tether(icon, reach: 14));
        return bar.Add(new BossHealthBar
        {
            HealthBar = health,
            IconImage = icon.Add(new Picture(icons["0"]) { Size = new(80) }),
            Icons = [.. Enumerable.Range(0, Bosses).Select(index => icons[$"{index}"])],
        }).Hidden();
    }

    private static Picture AddFill(Node bar, string sprite) =>
        bar.AddChild(sprite, 20).Add(new Picture(Part(sprite)) { FillMode = FillMode.Narrowed, Border = new(8, 0) });
}
