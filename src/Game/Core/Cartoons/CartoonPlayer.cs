namespace Ardentine.Core;

/// <summary>Pages through the panels of a cartoon, its node's children, two at a time, and then leaves the scene.</summary>
public sealed class CartoonPlayer : Component
{
    private const float TransitionTime = 1.5f;
    private const float CaptionFade = 0.375f;

    private Node[] _cartoons = [];
    private bool _canShow;

    /// <summary>Raised with the new <see cref="Index"/> on every advance, the one past the last panel included.</summary>
    public event Action<int>? IndexChanged;

    /// <summary>The trigger that sends a panel away. Its animator is on the panel's first child.</summary>
    public static Symbol Hide { get; } = Symbol.Of("Hide");

    /// <summary>The caption box.</summary>
    public required Node Dialog { get; init; }

    public required Label DialogText { get; init; }

    public SoundSource? Music { get; init; }

    /// <summary>A caption's key is this, a blank and the number of its panel.</summary>
    public required string DialogKey { get; init; }

    public required string NextScene { get; init; }

    /// <summary>The panel advanced to last.</summary>
    public int Index { get; set; }

    private static bool WantsNext
    {
        get
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.Phase == TouchPhase.Began)
                    return true;
            }

            return Input.WasPressed(Key.MouseLeft) || Input.Axis(Inputs.Jump) > 0 || Input.Axis(Inputs.Fire) > 0;
        }
    }

    /// <summary>Goes on by one panel, unless a caption is still appearing.</summary>
    public void NextCartoon()
    {
        if (!_canShow)
            return;

        Index++;
        IndexChanged?.Invoke(Index);
        if (Index >= _cartoons.Length)
            Leave();
        else if (Index % 2 == 1)
            ShowCartoon(Index);
        else
            TurnPage();
    }

    public void ShowCartoon(int index)
    {
        if (index < 0 || index >= _cartoons.Length)
            return;

        _canShow = false;
        _cartoons[index].IsActive = true;
        DialogText.TweenAlpha(0.1f, CaptionFade).Eased(Ease.Linear).Then(() =>
        {
            DialogText.Text = Qrv.GetValue($"{DialogKey} {index}");
            DialogText.TweenAlpha(1, CaptionFade).Eased(Ease.Linear).Then(() => _canShow = true);
        });
    }

    public void HideCartoon(int index)
    {
        if (index < 0 || index >= _cartoons.Length)
            return;

        _canShow = false;
        _cartoons[index].Children[0].Get<Animator>().Trigger(Hide);
        Run(Delayed(TransitionTime, () => _cartoons[index].IsActive = false));
    }

    protected override void OnCreate()
    {
        _cartoons = [.. Node.Children];
        DialogText.Text = "";
        Dialog.TweenScale(0, 0.6f).From().Eased(Ease.OutBack);
    }

    protected override void OnStart() => ShowCartoon(0);

    protected override void Update()
    {
        if (WantsNext)
            NextCartoon();
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void TurnPage()
    {
        HideCartoon(Index - 2);
        HideCartoon(Index - 1);
        Dialog.TweenScale(0, 0.4f).Eased(Ease.InBack).Then(() => DialogText.Text = "");
        Run(Delayed(0.525f, () =>
        {
            ShowCartoon(Index);
            Dialog.TweenScale(1, 0.6f).Eased(Ease.OutBack);
        }));
    }

    private void Leave()
    {
        _canShow = false;
        SceneLoader.LoadScene(NextScene);
        if (Music is { } music)
            Tween.Of(Node, () => music.Volume, volume => music.Volume = volume, 0, 0.25f).Eased(Ease.Linear);
    }
}
