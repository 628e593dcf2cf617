using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>Where points buy moves: a page for the common ones and one for each weapon that the hero has.</summary>
public sealed partial class UpgradeScreen : PagedScreen
{
    private const float FadeTime = 0.25f;

    private MoveElement[] _moveElements = [];
    private Button? _selected;
    private int _pageIndex;
    private Tween? _tween;

    /// <summary>Raised with the page's index when the rows have been filled.</summary>
    public event Action<int>? PageSet;

    /// <summary>A hero in demo mode, whose node is inactive until the screen is first shown.</summary>
    public required HeroController Hero { get; init; }

    /// <summary>Lies over the hero.</summary>
    public required Button PanelButton { get; init; }

    public required Label HeaderText { get; init; }

    /// <summary>Holds the rows.</summary>
    public required WidgetGroup Moves { get; init; }

    /// <summary>The row whose move is shown.</summary>
    public MoveElement? LastElement { get; private set; }

    private static int PageCount => Math.Clamp(App.CachedPlayerData.WeaponsCount + 1, 1, App.Moves.Length);

    public override void Show()
    {
        base.Show();
        Hero.Node.LocalScale = Vector2.One;
        SetMoveList(_pageIndex);
    }

    public override void Hide()
    {
        EnableRows(false);
        Hero.Node.LocalScale = Vector2.Zero;
        StopRoutines();
        ReleaseKeys();
        Hero.Animator.Play(Hero.Animator.Graph.States[0]);
        base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BackButton?.Clicked += GoBack;
        PanelButton.Clicked += ReselectLastMove;
        BuyButton.Clicked += BuyMove;
        Hero.Node.IsActive = true;
        _moveElements = [.. Moves.Node.FindAll<MoveElement>()];
    }

    protected override void OnStart() => XpText.Clear(App.CachedPlayerData.XpPoints);

    protected override void Update()
    {
        base.Update();

        // By now the submit key has pressed what was selected. Unless that was a row, it has done its one thing.
        var isSubmitSpent = _selected is not null && _selected.Node.Find<MoveElement>() is null;
        WatchSelection();

        var horizontal = Input.Axis(Inputs.Horizontal);
        if (horizontal > 0 || Input.WasPressed(Key.PadRightShoulder))
            Next();
        else if (horizontal < 0 || Input.WasPressed(Key.PadLeftShoulder))
            Prev();

        if (Input.WasPressed(Inputs.Submit) && !isSubmitSpent)
            BuyButton.Submit();
    }

    protected override void Next() => ChangeMoveList((_pageIndex + 1) % PageCount);

    protected override void Prev() => ChangeMoveList((_pageIndex + PageCount - 1) % PageCount);

    private void WatchSelection()
    {
        if (_selected == Runtime.Widgets.Selected)
            return;

        _selected = Runtime.Widgets.Selected;
        if (_selected?.Node.Find<MoveElement>() is { } row)
            ShowMove(row);
    }

    private void ChangeMoveList(int pageIndex)
    {
        if (_tween is { IsPlaying: true })
            return;

        _pageIndex = pageIndex;
        EnableRows(false);
        Fade(Moves, 0).Then(() => Fade(Moves, 1));
        _tween = Fade(HeaderText, 0).Then(() =>
        {
            // The player may have left meanwhile, and the selection now belongs to another page.
            if (IsRunning)
                SetMoveList(pageIndex);
            _tween = Fade(HeaderText, 1);
        });

        static Tween Fade(IFadeable widget, float alpha) => widget.TweenAlpha(alpha, FadeTime).Eased(Ease.Linear);
    }

    private void SetMoveList(int pageIndex)
    {
        var list = App.Moves[pageIndex];
        HeaderText.Text = Qrv.GetValue(list.Name);
        Hero.SetWeapon(list.WeaponIndex);
        EnableRows(true);
        foreach (var (place, row) in _moveElements.Index())
        {
            row.Node.IsActive = place < list.Moves.Length;
            if (row.Node.IsActive)
                row.Set(list.Moves[place], App.CachedPlayerData.Upgrades.GetValueOrDefault(list.Moves[place].UpgradeName));
        }

        _moveElements[0].Button.Select();
        ShowMove(_moveElements[0]);
        PageSet?.Invoke(pageIndex);
    }

    private void EnableRows(bool isEnabled)
    {
        foreach (var row in _moveElements)
            row.Button.IsInteractable = isEnabled;
    }

    private void ReselectLastMove() => LastElement?.Button.Select();

    private void GoBack()
    {
        BuyButton.IsInteractable = true;
        ScreenManager.Show<LevelSelectScreen>();
    }
}
