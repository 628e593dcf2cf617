/*
 * Fills a WindowFrame with the results of a won level and returns the CompletedWindow that runs
 * them. The rows are built first as pairs of caption and value, then split into two lists in the
 * same order, so one index means the same row in both. The stamps lie over the picture beside the
 * column. The frame's root starts inactive, so the window is wired before it is shown.
 */
using Ardentine.Content.Sound;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The window of a won level: a row for each rank, the stamps, and the ways on.</summary>
internal static class CompletedLayout
{
    /// <summary>
    /// Half the column, 295, which turns a distance from its side into an x about its middle: 48 -
    /// 295 = -247 for the icons, and 295 - 36 = 259 for the right end of the values.
    /// </summary>
    private const float Edge = WindowFrame.ColumnWidth / 2;

    public static CompletedWindow AddCompletedWindow(this Node parent)
    {
        var frame = new WindowFrame(parent, "COMPLETED", "victory", Palette.Amber, Sounds.CompletedWindow);
        var column = frame.Body.AddChild("Column", WindowFrame.ColumnX);
        (Label Caption, Label Value)[] rows =
        [
            AddRow(column, null, "time", 182),
            AddRow(column, "Combat Style:", "style", 124),
            AddRow(column, "Damages:", "damage", 66),
            AddRow(column, "Overall:", "sun", -4, isOverall: true),
            AddRow(column, "Points Earned:", "points", -74),
        ];
        // Picks out Points Earned by its being last; a row added below it would take the teal
        // instead.
        rows[^1].Value.Color = Palette.Teal;

        var tip = column.AddText(20, new(WindowFrame.ColumnWidth, 30), 0, -130).Localized("Points Tip");
        tip.Color = Kit.Muted;
        var death = AddStamp(frame, "DEATH", Color.Hex(0xC92A44), -66, -5);
        death.AddHeading(20, new(200, 28), 0, -42, color: Color.Hex(0xFFB4A0)).Localized("-RANK");
        // The foot buttons must be given the same count, as it fixes the width that they share:
        // 880 / 4 = 220 puts them at -330, -110, 110 and 330.
        return frame.Root.Add(new CompletedWindow
        {
            Black = frame.Black,
            Window = frame.Body,
            Header = frame.Header,
            Audio = frame.Audio,
            HeaderText = frame.Title,
            TextsTime = 0.35f,
            RankColors = Kit.RankColors,
            Texts = [.. rows.Select(row => row.Caption)],
            Values = [.. rows.Select(row => row.Value)],
            Record = AddStamp(frame, "RECORD", Color.Hex(0x1FA898), 4, 7),
            Death = death,
            RecordTip = tip.Node,
            ExitButton = frame.AddExitButton(4),
            RestartButton = frame.AddRestartButton(4),
            UpgradeButton = frame.AddButton("UPGRADE", "upgrade", 2, 4),
            NextLevelButton = frame.AddButton(KitTexts.Next, "next", 3, 4),
            RankAudio = frame.Root.Add(new SoundSource(Sounds.RankStamp) { Group = SoundGroup.Interface }),
        });
    }

    /// <param name="key">Null for the caption that the window writes itself.</param>
    private static (Label Caption, Label Value) AddRow(Node column, string? key, string icon, float y, bool isOverall = false)
    {
        // The overall row is 56 × 1.45 = 81.2 high, which is why its neighbours stand 70 away
        // while the other rows are 58 apart.
        var scale = isOverall ? 1.45f : 1;
        column.AddStrip(new(WindowFrame.ColumnWidth, 56 * scale), 0, y, isOverall ? Color.Hex(0xC8586C).WithAlpha(0.5f) : null);
        column.AddIcon(icon, 48 - Edge, y, 36 * scale);
        var caption = column.AddHeading(isOverall ? 40 : 30, new(250, 54), 86 - Edge, y, Kit.LeftAligned);
        var value = column.AddHeading(isOverall ? 72 : 44, new(240, 0), Edge - 36, y, Kit.RightAligned);
        return (key is null ? caption : caption.Localized(key), value);
    }

    private static Node AddStamp(WindowFrame frame, string key, Color color, float y, float tilt)
    {
        var stamp = frame.Body.AddPicture(Art.Sheet("Scenes/Windows/Vignettes")["stamp"], WindowFrame.PictureX, y, color).Node;
        stamp.LocalRotation = tilt;
        // A child of the stamp, so the word tilts with it, as does the second line that the caller
        // adds to the death stamp.
        stamp.AddHeading(32, new(176, 44), color: Color.White).Localized(key);
        return stamp;
    }
}
