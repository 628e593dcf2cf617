using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>Plays queued lines of the story, one at a time, in a speech bubble.</summary>
public sealed partial class DialogPanel : Component
{
    private const float ThinnestFlip = 0.1f;
    private const float AdditionalIconSlide = 200;

    private readonly Queue<Dialog> _dialogs = new();
    private Tween? _dialogTween;
    private Action? _onHideAction;

    /// <summary>What grows, flips and shrinks; active while the panel is open.</summary>
    public required Node Bubble { get; init; }

    /// <summary>The bubble's picture, on a node below <see cref="Bubble"/>. It is mirrored for a speaker on the right.</summary>
    public required Picture DialogImage { get; init; }

    public required Picture Icon { get; init; }

    public required Picture AdditionalIcon { get; init; }

    public required Label Text { get; init; }

    public required Button NextButton { get; init; }

    public required Button SkipButton { get; init; }

    /// <summary>The seconds that each movement takes.</summary>
    public float Time { get; init; } = 0.35f;

    /// <summary>The speakers. The first also stands in for an unknown one.</summary>
    public required IReadOnlyList<DialogType> DialogTypes { get; init; }

    public bool IsDialog => Bubble.IsActive;

    public bool CanBeSkipped
    {
        get => SkipButton.Node.IsActive;
        set => SkipButton.Node.IsActive = value;
    }

    /// <summary>Queues lines. The action runs when the panel closes, in place of any handed over before.</summary>
    public void AddDialogs(IEnumerable<Dialog> dialogs, Action? onHideAction)
    {
        foreach (var dialog in dialogs)
            _dialogs.Enqueue(dialog);
        _onHideAction = onHideAction;
        if (!IsDialog)
            ShowNextDialog();
    }

    protected override void OnCreate()
    {
        NextButton.Clicked += ShowNextDialog;
        SkipButton.Clicked += Skip;
    }

    protected override void Update()
    {
        if (!IsDialog)
            return;

        if (CanBeSkipped && Input.Axis(Inputs.Cancel) > 0)
            Skip();
        if (Input.Axis(Inputs.Submit) > 0)
            ShowNextDialog();
    }

    private void Skip()
    {
        _dialogs.Clear();
        ShowNextDialog();
    }

    private void ShowNextDialog()
    {
        if (_dialogTween is { IsPlaying: true })
            return;

        if (_dialogs.TryDequeue(out var dialog))
        {
            SetCinematic(dialog.IsCinematic);
            _dialogTween = IsDialog ? Flip(dialog) : Open(dialog);
        }
        else if (IsDialog)
        {
            _dialogTween = Close();
        }
    }

    private Tween Open(Dialog dialog)
    {
        SetDialog(dialog);
        Bubble.LocalScale = new(0, 1);
        Bubble.IsActive = NextButton.Node.IsActive = true;
        return Bubble.TweenScaleX(1, Time).Eased(Ease.OutBack).After(dialog.IsCinematic ? Time : 0);
    }

    private Tween Flip(Dialog dialog) =>
        Bubble.TweenScaleX(ThinnestFlip, Time).Eased(Ease.InBack).Looped(2, yoyo: true).OnLoop(() => SetDialog(dialog));

    private Tween Close()
    {
        if (AdditionalIcon.Node.IsActive)
            SlideAway(AdditionalIcon.Node, new(AdditionalIconSlide, 0)).Eased(Ease.InCubic);

        return Bubble.TweenScaleX(0, Time).Eased(Ease.InBack).Then(() =>
        {
            Bubble.IsActive = NextButton.Node.IsActive = false;
            SetCinematic(false);
            _onHideAction?.Invoke();
        });
    }

    private void SetDialog(Dialog dialog)
    {
        var speaker = DialogTypes.FirstOrDefault(type => type.Name == dialog.Type) ?? DialogTypes[0];
        DialogImage.Node.LocalScale = Text.Node.LocalScale = new(speaker.IsLeft ? 1 : -1, 1);
        DialogImage.Color = speaker.Color;
        Icon.Sprite = speaker.Icon;
        Text.Text = Qrv.GetValue(dialog.Text);
        if (speaker.AdditionalIcon is null)
            return;

        AdditionalIcon.Sprite = speaker.AdditionalIcon;
        if (!AdditionalIcon.Node.IsActive)
            SlideIn(AdditionalIcon.Node, new(AdditionalIconSlide, 0)).Eased(Ease.OutCubic);
    }

    private Tween SlideIn(Node node, Vector2 from)
    {
        node.IsActive = true;
        return node.TweenLocalPosition(from, Time).Relative().From();
    }

    /// <summary>Slides a node out of sight and then puts it back, hidden, for its next entrance.</summary>
    private Tween SlideAway(Node node, Vector2 by)
    {
        var home = node.LocalPosition;
        return node.TweenLocalPosition(home + by, Time).Then(() => (node.IsActive, node.LocalPosition) = (false, home));
    }

    /// <summary>How one speaker is shown.</summary>
    public sealed record DialogType(string Name, Sprite Icon, bool IsLeft, Color Color, Sprite? AdditionalIcon = null);
}
