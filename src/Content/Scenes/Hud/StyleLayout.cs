using Ardentine.Battle;
using Ardentine.Content.Sound;
using Ardentine.Core;

namespace Ardentine.Content.Scenes;

/// <summary>The style badge and the combo counter, and what each style rank takes to reach and to keep.</summary>
internal static class StyleLayout
{
    private const float BadgeX = -52;

    // A sword blow is worth 2 points, and less each time it is repeated. A rank lasts while play earns what it drains:
    // one combo over and over earns 2 a second, varied moves 3 to 4, and all three weapons in a crowd 6 and more.
    private static readonly (string Word, int Points, float DecreaseSpeed, float TimeMultiplier)[] Ranks =
    [
        ("irty", 4, 0.6f, 1),
        ("ruelly", 14, 1.7f, 1.1f),
        ("rutally", 43, 3.95f, 1.2f),
        ("morally", 86, 7, 1.3f),
        ("adistically", 140, 11, 1.5f),
    ];

    public static StyleCalculator AddStyleMeter(this Node parent)
    {
        var meter = parent.AddAnchor("Style", 1, 1);

        // The fill is the same letter again as light, rising in it.
        var badge = meter.AddChild("Tether").AddPicture(Letter(0), BadgeX, -136);
        var fill = badge.Node.AddChild("Fill")
            .Add(new Picture(Letter(0)) { FillMode = FillMode.Vertical, IsGlow = true, Alpha = 0.7f });
        var word = badge.Node.AddHeading(52, default, 10, 19, Kit.LeftAligned);
        word.Node.Add(new SoundSource(Sounds.StyleUp) { PlaysOnEnable = true });
        badge.Node.Parent!.Add(new Tether(badge.Node, reach: 22) { SlackWith = word.Node });

        // The word shows only as far as the badge has made room for it before the screen's edge.
        var room = word.Node.Add(new WidgetGroup());
        meter.Add(new EachFrame(() =>
            room.Alpha = Math.Clamp(1 - ((badge.Node.LocalX + word.PreferredWidth - BadgeX) / 40), 0, 1)));

        var combo = meter.AddPicture(HudLayout.Part("combo"), -42, -180);
        var caption = combo.Node.AddHeading(30, default, 0, -15, Kit.RightAligned);
        caption.Text = Qrv.GetValue("COMBO");
        return meter.Add(new StyleCalculator
        {
            BackImage = badge,
            FilledImage = fill,
            LevelText = word,
            ComboImage = combo,
            ComboText = combo.Node.AddHeading(58, default, -caption.PreferredWidth - 10, -5, Kit.RightAligned, Color.White),
            Levels = [.. Ranks.Select((rank, index) => new StyleCalculator.StyleLevel
            {
                Points = rank.Points,
                DecreaseSpeed = rank.DecreaseSpeed,
                TimeMultiplier = rank.TimeMultiplier,
                Image = Letter(index),
                Text = rank.Word,
                Color = Kit.RankColors[index],
            })],
        });
    }

    /// <summary>The letter that begins a rank's word. The language cannot change during a battle.</summary>
    private static SvgSprite Letter(int rank) => Art.Sheet("Scenes/Hud/StyleLetters")[$"{Qrv.CurrentLanguage.Id}-{rank}"];
}
