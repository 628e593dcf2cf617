/*
 * Fills a WindowFrame with option rows, foot buttons and captions for the keys, and returns the
 * PauseWindow that runs them.
 */
using Ardentine.Content.Sound;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The pause window, with the options that matter inside a level.</summary>
internal static class PauseLayout
{
    public static PauseWindow AddPauseWindow(this Node parent)
    {
        var frame = new WindowFrame(parent, "PAUSE", "rest", Palette.Scythe, Sounds.PauseWindow);
        // Made before the other rows because exit and restart need its button below. Its place, 3,
        // still puts it lowest on screen, at 166 - 3 × 78 = -68.
        var vibration = AddRow(frame, OptionRow.Vibration, 3);
        var (exit, restart) = (frame.AddExitButton(3), frame.AddRestartButton(3));
        var resume = frame.AddButton(KitTexts.Resume, "play", 2, 3);
        // Up from either button leads to the lowest row, the one nearest to them.
        exit.Neighbours = restart.Neighbours = new(Up: vibration.Button);

        // For keys the resume button is hidden, and this takes its place.
        frame.Body.AddKeyCaption("Esc", "Start", KitTexts.Continue, 160, resume.Node.LocalY);
        frame.Body.AddKeyCaption("Enter", "A", KitTexts.Change, 216, -130);
        return frame.Root.Add(new PauseWindow
        {
            ShowTime = 0.3f,
            Black = frame.Black,
            Window = frame.Body,
            Header = frame.Header,
            Audio = frame.Audio,
            ExitButton = exit,
            RestartButton = restart,
            ResumeButton = resume,
            Music = AddRow(frame, OptionRow.Music, 0),
            Sounds = AddRow(frame, OptionRow.Sounds, 1),
            ButtonsSize = AddRow(frame, OptionRow.ButtonsSize, 2),
            Vibration = vibration,
        });
    }

    /// <summary>
    /// The place counts from 0 at the top, so the rows lie at 166, 88, 10 and -68 whatever the
    /// order in which they are made.
    /// </summary>
    private static OptionElement AddRow(WindowFrame frame, OptionRow option, int place) =>
        frame.Body.AddOptionRow(option, WindowFrame.ColumnX, 166 - (place * 78), WindowFrame.ColumnWidth);
}
