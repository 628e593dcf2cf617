using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Battle;

// The badge with its fill and word, and the combo counter.
public sealed partial class StyleCalculator
{
    private const float ComboSlide = 300;

    private Vector2 _badgeHome;
    private Vector2 _comboHome;
    private Tween? _badgeShake;
    private Tween? _comboPulse;
    private bool _isComboLeaving;
    private float _pendingShake;
    private int _pendingCombo;

    /// <summary>The badge. The fill and the word hang below its node and move with it.</summary>
    public required Picture BackImage { get; init; }

    /// <summary>The same letter, filled by the progress towards the next level.</summary>
    public required Picture FilledImage { get; init; }

    public required Label LevelText { get; init; }

    /// <summary>The combo badge. The number hangs below its node.</summary>
    public required Picture ComboImage { get; init; }

    public required Label ComboText { get; init; }

    private Node Badge => BackImage.Node;

    /// <summary>A blow on a crowd scores many times in one frame, and only the last of those can be seen.</summary>
    protected override void LateUpdate()
    {
        if (_pendingShake > 0 && Badge.IsActive && !LevelText.Node.IsActive)
        {
            _badgeShake?.Complete();
            _badgeShake = Badge.Jolt(_pendingShake * 30);
        }

        if (_pendingCombo > 0)
        {
            ComboText.Text = _pendingCombo.ToString();
            _comboPulse?.Complete();
            _comboPulse = ComboText.Node.TweenScale(1.3f, 0.1f).Looped(2, yoyo: true);
        }

        (_pendingShake, _pendingCombo) = (0, 0);
    }

    private void CreateDisplay()
    {
        (_badgeHome, _comboHome) = (Badge.LocalPosition, ComboImage.Node.LocalPosition);
        Badge.IsActive = LevelText.Node.IsActive = ComboImage.Node.IsActive = false;
    }

    private void FillPoints() =>
        FilledImage.FillAmount = CurrentLevel == NoLevel ? 0
            : NextLevel is { } next ? (Points - Levels[CurrentLevel].Points) / (next.Points - Levels[CurrentLevel].Points)
            : 1;

    private void ShakeBadge(float points) => _pendingShake = points;

    private void Announce(StyleLevel level)
    {
        ResetBadge();
        Dress(level);
        Badge.IsActive = LevelText.Node.IsActive = true;
        LevelText.Text = Qrv.GetValue(level.Text);
        LevelText.Color = level.Color.WithAlpha(0);

        Badge.TweenLocalX(_badgeHome.X - LevelText.PreferredWidth, 0.25f).Eased(Ease.OutBack)
            .Then(() => Badge.TweenLocalX(_badgeHome.X, 0.3f).After(1).Eased(Ease.OutCubic));
        LevelText.TweenAlpha(1, 0.25f).Eased(Ease.OutBack)
            .Then(() => LevelText.TweenAlpha(0, 0.3f).After(1).Eased(Ease.OutCubic).Then(() => LevelText.Node.IsActive = false));
    }

    private void ShrinkBadge()
    {
        ResetBadge();
        Badge.TweenScale(0.5f, 0.15f).Eased(Ease.InCubic).Then(() =>
        {
            if (CurrentLevel == NoLevel)
            {
                Badge.IsActive = false;
                return;
            }

            Dress(Levels[CurrentLevel]);
            Badge.TweenScale(1, 0.15f).Eased(Ease.OutBack);
        });
    }

    /// <summary>Ends whatever the badge and the word were doing, so that two changes of level never fight over them.</summary>
    private void ResetBadge()
    {
        Badge.KillTweens();
        LevelText.Node.KillTweens();
        (Badge.LocalPosition, Badge.LocalScale) = (_badgeHome, Vector2.One);
        LevelText.Node.IsActive = false;
    }

    private void Dress(StyleLevel level)
    {
        foreach (var picture in (ReadOnlySpan<Picture>)[BackImage, FilledImage])
            (picture.Sprite, picture.Color) = (level.Image, level.Color.WithAlpha(picture.Alpha));
    }

    private void ShowCombo()
    {
        var badge = ComboImage.Node;
        if (!badge.IsActive || _isComboLeaving)
        {
            ResetCombo();
            badge.IsActive = true;
            badge.TweenLocalX(ComboSlide, 0.25f).Relative().From().Eased(Ease.OutBack);
            ComboImage.TweenAlpha(1, 0.25f);
        }

        _pendingCombo = Combo;
    }

    private void HideCombo()
    {
        var badge = ComboImage.Node;
        if (_isComboLeaving)
            return;

        ResetCombo();
        _isComboLeaving = true;
        badge.TweenLocalX(ComboSlide, 0.5f).Relative().Eased(Ease.InBack).Then(() => badge.IsActive = false);
        ComboImage.TweenAlpha(0, 0.5f);
    }

    private void ResetCombo()
    {
        ComboImage.Node.KillTweens();
        ComboImage.Node.LocalPosition = _comboHome;
        _isComboLeaving = false;
    }
}
