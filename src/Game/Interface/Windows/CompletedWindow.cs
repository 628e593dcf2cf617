/*
 * Fills the result window of a won level, reveals it on a timetable and leads on to the next
 * scene. SetData must run before Show, because Show reads from the nodes' active flags which marks
 * SetData has switched on. Show opens the window through the base class and then starts delayed
 * tweens, with TextsTime as the unit of the whole timetable. OnCreate decides once, by whether
 * this is the last level, where the buttons lead. The action passed to Show is run from OnDestroy,
 * when the scene goes away.
 */
using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>The result of a won level, revealed row by row. It stays open until one of its buttons ends the scene.</summary>
public sealed class CompletedWindow : BaseLevelEndWindow
{
    /// <summary>
    /// A rank is an index into this string, from 0 for D to 4 for S. The same index picks from
    /// RankColors, which therefore needs a colour for each letter; a rank outside the range throws.
    /// </summary>
    private const string RankLetters = "DCBAS";
    /// <summary>
    /// The distance in local X from which a row's two labels slide in: captions start at -200 and
    /// values at +200 from their places.
    /// </summary>
    private const float RowSlide = 200;

    public required Label HeaderText { get; init; }

    /// <summary>The seconds between two rows.</summary>
    public float TextsTime { get; init; } = 0.5f;

    public required IReadOnlyList<Color> RankColors { get; init; }

    /// <summary>The captions of the rows: time, style, damage, overall rank and points.</summary>
    public required IReadOnlyList<Label> Texts { get; init; }

    public required IReadOnlyList<Label> Values { get; init; }

    public required Node Record { get; init; }

    public required Node Death { get; init; }

    public required Node RecordTip { get; init; }

    public required Button UpgradeButton { get; init; }

    public required Button NextLevelButton { get; init; }

    public required SoundSource RankAudio { get; init; }

    /// <summary>Fills the window while it is still hidden.</summary>
    /// <param name="time">In seconds.</param>
    /// <param name="data">The four ranks, then the points earned.</param>
    public void SetData(int time, IReadOnlyList<int> data, bool record, bool death, bool recordTip, int totalPoints)
    {
        // Whole minutes, then the remaining seconds padded to two digits: 125 seconds become
        // <2:05>.
        Texts[0].Text = $"{Qrv.GetValue("Time")} <{time / 60}:{time % 60:00}>";
        var last = Values.Count - 1;
        // The last value is left out because it holds points, not a rank that could index the
        // letters. With five values, data[0] to data[3] are ranks and data[4] is the points, so
        // data needs at least as many entries as Values.
        for (var i = 0; i < last; i++)
            (Values[i].Text, Values[i].Color) = (RankLetters[data[i]].ToString(), RankColors[data[i]]);
        Values[last].Text = $"{data[last]}<size=36> ({totalPoints})</size>";
        (Record.IsActive, Death.IsActive, RecordTip.IsActive) = (record, death, recordTip);
    }

    public override void Show(Action? onHideAction)
    {
        // The base method has the same check, but returning from it would not stop the lines
        // below, which would put the level number before the header again and hide the rows for a
        // second entrance.
        if (Node.IsActive)
            return;

        base.Show(onHideAction);
        ApplyInputMode(InputModeChecker.InputMode);
        // The stored level index counts from zero, so index 0 is shown as 1. The number is put
        // before the text that the label already holds, so this must run only once for each
        // window.
        HeaderText.Text = $"{App.CurrentGameLevel + 1} {HeaderText.Text}";
        // Row delays are 1, 2, 3 and so on times TextsTime, and each slide also lasts TextsTime,
        // so one row lands as the next sets off. With five rows and the default 0.5, they start at
        // 0.5 to 2.5 seconds and the last lands at 3.
        for (var row = 0; row < Texts.Count; row++)
            RevealRow(Texts[row], Values[row], TextsTime * (row + 1));

        // Both marks wait five steps, which is when the fourth row has landed and the fifth begins
        // to slide.
        RevealMark(Record);
        RevealMark(Death);
        // The check keeps the tip hidden if SetData switched it off, since ShowWith would activate
        // it when the tween starts.
        if (RecordTip.IsActive)
        {
            // Grows from zero height to the scale the node has now. It starts after six steps,
            // just as the fifth row lands.
            var growth = RecordTip.TweenScale(RecordTip.LocalScale with { Y = 0 }, TextsTime).From().Eased(Ease.OutCubic);
            ShowWith(RecordTip, growth.After(TextsTime * 6));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // After the last level there is nothing to go on to, so all three buttons lead to the
        // final cartoons. The base class has already attached loading the menu to ExitButton, so
        // that handler must be cleared first, and only after base.OnCreate has run.
        if (App.CurrentGameLevel == App.GetCurrentGameLevels().Count - 1)
        {
            ExitButton.ClearClicked();
            foreach (var button in new[] { ExitButton, UpgradeButton, NextLevelButton })
                button.Clicked += static () => SceneLoader.LoadScene(SceneNames.FinalCartoons);
        }
        else
        {
            UpgradeButton.Clicked += GoToUpgrades;
            NextLevelButton.Clicked += GoToNextLevel;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The buttons wired in this class load a scene without calling Hide, which is what would
        // otherwise run the action. It is null, and nothing happens, if the window was never
        // shown.
        OnHideAction?.Invoke();
    }

    protected override void ApplyInputMode(InputMode mode)
    {
        // Keys need a selected button to start from; for other modes the selection is left as it
        // is. Show calls this itself because the base class calls it only when the mode changes
        // while the window is open.
        if (mode == InputMode.Keys)
            NextLevelButton.Select();
    }

    private static void GoToUpgrades()
    {
        if (SceneLoader.IsLoading)
            return;

        App.IsShowUpgrade = true;
        SceneLoader.LoadScene(SceneNames.Menu);
    }

    /// <summary>Hides a node until its entrance begins.</summary>
    private static Tween ShowWith(Node node, Tween entrance)
    {
        // The node is hidden at once, not when the delay ends, so a waiting row cannot be seen in
        // its final place. The same tween is handed back so that the caller can chain what follows
        // the entrance.
        node.IsActive = false;
        return entrance.OnStart(() => node.IsActive = true);
    }

    private void GoToNextLevel()
    {
        // A second click during loading would raise the level index again and skip a level.
        if (SceneLoader.IsLoading)
            return;

        // The index must be raised before the game scene is loaded again, as that scene is to play
        // the next level. The attempts are counted from zero for it.
        App.CurrentGameLevel++;
        SceneLoader.LoadScene(SceneNames.Game);
        NextLevelButton.IsEnabled = false;
        App.LevelAtempts = 0;
    }

    private void RevealRow(Label caption, Label value, float delay)
    {
        SlideIn(caption, -RowSlide, delay);
        // Only the value's slide carries the follow-up, so each row gives one jolt and one sound,
        // at the moment it lands.
        SlideIn(value, RowSlide, delay).Then(() =>
        {
            value.Node.Jolt(strength: 20, TextsTime / 2);
            RankAudio.Play();
        });
    }

    private Tween SlideIn(Label label, float from, float delay)
    {
        // The fade and the slide are two tweens with the same delay and length. The slide is
        // relative, so it ends where the label was laid out; it is the one returned, so a
        // follow-up runs on arrival.
        label.TweenAlpha(0, TextsTime).From().Eased(Ease.InCubic).After(delay);
        return ShowWith(label.Node, label.Node.TweenLocalX(from, TextsTime).Relative().From().Eased(Ease.InCubic).After(delay));
    }

    private void RevealMark(Node mark)
    {
        // A mark that SetData switched off must be skipped, because its entrance would switch it
        // on.
        if (mark.IsActive)
            ShowWith(mark, mark.Jolt(strength: 10, TextsTime).After(TextsTime * 5));
    }
}
