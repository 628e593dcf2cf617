/*
 * Lays out one page of level icons at a time and reuses the same icons for each page. Show picks
 * the remembered page or the one with the next level to win, and fills it without animation.
 * Turning a page goes from ShowPage through TurnTo, which changes the page index and the
 * indicators, to Slide, which refills the icons halfway through its movement. SetPage does the
 * filling and remembers the page.
 */
using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>The levels of the current difficulty, page by page, as far as the next one to win.</summary>
public sealed class LevelSelectScreen : PagedScreen
{
    private const float SlideTime = 0.2f;
    private const float SlideDistance = 500;

    private LevelIcon[] _icons = [];
    private Picture[] _indicators = [];
    private RankCollection _ranks = [];
    /// <summary>
    /// Starts at -1, which no page has, so the first TurnTo counts as a change and styles the
    /// indicators.
    /// </summary>
    private int _page = -1;
    private Tween? _tween;

    /// <summary>Raised with the page's index when the icons have been filled.</summary>
    public event Action<int>? PageSet;

    /// <summary>Holds the icons of one page.</summary>
    public required WidgetGroup Levels { get; init; }

    /// <summary>Holds one picture, which is copied for the other pages.</summary>
    public required Node PageIndicator { get; init; }

    public required Button UpgradeButton { get; init; }

    public required Picture LevelBack { get; init; }

    /// <summary>The backdrop of each page.</summary>
    public required IReadOnlyList<Sprite> LevelBackSpites { get; init; }

    private static State Remembered => Runtime.Shared<State>();

    /// <summary>
    /// With 8 icons, 10 won levels give page 1. When the last page is full and won this is one page
    /// too far, which TurnTo clamps.
    /// </summary>
    private int CurrentLevelPage => _ranks.Count / _icons.Length;

    private Sprite Backdrop => LevelBackSpites[Math.Clamp(_page, 0, LevelBackSpites.Count - 1)];

    public override void Show()
    {
        base.Show();
        // A remembered page belongs to one difficulty; after a switch, null lets the next level to
        // win decide.
        if (Remembered.LastPageDifficulty != App.CurrentDifficulty)
            Remembered.LastPage = null;
        Remembered.LastPageDifficulty = App.CurrentDifficulty;
        _ranks = App.CachedPlayerData.LevelRanks.GetValueOrDefault(App.CurrentDifficulty) ?? [];

        // The page may be the one shown before, with other ranks now: it is filled either way.
        TurnTo(Remembered.LastPage ?? CurrentLevelPage);
        SetPage();
        LevelBack.Sprite = Backdrop;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BackButton?.Clicked += ScreenManager.Show<DifficultyScreen>;
        UpgradeButton.Clicked += ScreenManager.Show<UpgradeScreen>;
        _icons = [.. Levels.Node.FindAll<LevelIcon>()];

        // The cast keeps the fraction for rounding up: 20 levels on 8 icons need 3 pages, where
        // integer division would give 2. The template serves as the first indicator, so 2 copies
        // are made.
        var pages = (int)MathF.Ceiling((float)App.GetCurrentGameLevels().Count / _icons.Length);
        var template = PageIndicator.FindAll<Picture>().First();
        _indicators =
            [template, .. Enumerable.Range(1, pages - 1).Select(_ => template.CopyTo(PageIndicator.AddChild("Indicator")))];
        foreach (var indicator in _indicators)
            indicator.Node.LocalScale = template.Node.LocalScale;

        var caption = UpgradeButton.Node.FindAll<Label>().First();
        caption.Node.TweenScale(1.25f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, yoyo: true);
    }

    protected override void Update()
    {
        base.Update();
        if (Input.WasPressed(Key.PadLeftShoulder))
            PrevButton.Submit();
        else if (Input.WasPressed(Key.PadRightShoulder))
            NextButton.Submit();
    }

    protected override void Prev() => ShowPage(_page - 1);

    protected override void Next() => ShowPage(_page + 1);

    private void ShowPage(int index)
    {
        var old = _page;
        // The tween is checked first because TurnTo already changes the page; the other way round,
        // a press during a slide would move the index without refilling the icons.
        if (_tween is not { IsPlaying: true } && TurnTo(index))
            Slide(Math.Sign(_page - old));
    }

    /// <summary>Makes the nearest open page the current one, and tells whether that is a change.</summary>
    private bool TurnTo(int index)
    {
        (var old, _page) = (_page, Math.Clamp(index, 0, Math.Min(CurrentLevelPage, _indicators.Length - 1)));
        if (_page == old)
            return false;

        foreach (var (page, indicator) in _indicators.Index())
        {
            var (alpha, scale, time, ease) = page == _page ? (1, 0.4f, 0.35f, Ease.OutBack) : (0.7f, 0.3f, 0.25f, Ease.Linear);
            indicator.TweenAlpha(alpha, time).Eased(ease);
            indicator.Node.TweenScale(scale, time).Eased(ease);
        }

        return true;
    }

    private void Slide(int direction)
    {
        Levels.TweenAlpha(0, SlideTime).Eased(Ease.InCubic).Then(() => Levels.TweenAlpha(1, SlideTime).Eased(Ease.OutCubic));
        // Going forward, the icons leave to -500, are refilled while faded out, jump to 500 and
        // glide back to 0. Going back mirrors this.
        _tween = Levels.Node.TweenLocalX(-SlideDistance * direction, SlideTime).Eased(Ease.InCubic).Then(() =>
        {
            SetPage();
            Levels.Node.LocalX = SlideDistance * direction;
            Levels.Node.TweenLocalX(0, SlideTime).Eased(Ease.OutCubic);
        });
        LevelBack.TweenColor(Color.Black, SlideTime).Then(() =>
        {
            // The page index has changed before the slide began, so this is already the new
            // backdrop, swapped in while the picture is black.
            LevelBack.Sprite = Backdrop;
            LevelBack.TweenColor(Color.White, SlideTime);
        });
    }

    private void SetPage()
    {
        Remembered.LastPage = _page;
        foreach (var (place, icon) in _icons.Index())
        {
            // Place 3 on page 1 with 8 icons is level 11. Levels before the number of ranks are
            // won, the one equal to it is current, and later ones get -1 without being current,
            // which locks them.
            var level = (_page * _icons.Length) + place;
            icon.Node.IsActive = level < App.GetCurrentGameLevels().Count;
            if (icon.Node.IsActive)
                icon.Set(level, level < _ranks.Count ? _ranks[level] : -1, isCurrent: level == _ranks.Count);
        }

        // Refilling may lock or hide the selected icon. The last usable icon, the furthest open
        // level on the page, then takes the selection; with a mouse nothing stays selected.
        if (InputModeChecker.InputMode == InputMode.Mouse)
            Runtime.Widgets.Selected = null;
        else if (Runtime.Widgets.Selected is { IsUsable: false })
            Runtime.Widgets.Selected = Array.FindLast(_icons, static icon => icon.Button.IsUsable)?.Button;
        PageSet?.Invoke(_page);
    }

    private sealed class State
    {
        public int? LastPage { get; set; }

        public int LastPageDifficulty { get; set; }
    }
}
