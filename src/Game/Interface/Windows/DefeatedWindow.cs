using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>The window of a lost level. Once in an attempt it offers a revive for watching a video.</summary>
public sealed class DefeatedWindow : BaseLevelEndWindow
{
    private bool _needToHide;

    public required Label Text { get; init; }

    public required Label TipText { get; init; }

    public required Button VideoButton { get; init; }

    /// <summary>What draws the eye to the video button while it can be used.</summary>
    public required Component VideoAnimator { get; init; }

    public override void Show(Action? onHideAction)
    {
        base.Show(onHideAction);
        ApplyInputMode(InputModeChecker.InputMode);

        var wasRevived = Game.Instance!.WasRevived;
        VideoButton.Node.IsActive = TipText.Node.IsActive = !wasRevived;
        if (wasRevived)
            Text.Text = Qrv.GetValue("Defeat Tip");
        else
            VideoAnimator.IsEnabled = VideoButton.IsInteractable = App.IsRewardedReady();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        VideoButton.Clicked += WatchVideo;
    }

    protected override void Update()
    {
        if (!_needToHide)
            return;

        Game.Instance!.Revive();
        Hide();
        _needToHide = false;
    }

    protected override void ApplyInputMode(InputMode mode)
    {
        if (mode == InputMode.Keys)
            RestartButton.Select();
    }

    private void WatchVideo()
    {
        if (IsOpen)
            App.ShowRewarded(() => _needToHide = true);
    }
}
