/*
 * Runs the title page and its opening. OnCreate records where the fighters stand and wires the
 * buttons; OnStart then plays the opening as a set of delayed tweens, all in fixed steps. Show and
 * Hide move the fighters in and out of view, since they are placed apart from the page's own
 * active flag.
 */
using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>The title page. The first time that it is shown, two fighters rush at each other and freeze under the logo.</summary>
public sealed class MainScreen : BaseScreen
{
    private const float OpeningSpeed = 0.75f;
    private const float CreepingSpeed = 0.005f;

    private static readonly Vector2 OutOfView = new(-30, 0);

    /// <summary>
    /// Recorded in OnCreate, which has to come before Show or Hide, as both place the fighters by
    /// it.
    /// </summary>
    private Vector2 _charactersPosition;

    public required Node Characters { get; init; }

    public required Animator HeroAnimator { get; init; }

    public required Animator EnemyAnimator { get; init; }

    public required Node Logo { get; init; }

    public required WidgetGroup Buttons { get; init; }

    public required Picture Frame { get; init; }

    public required SoundSource Boom { get; init; }

    public required Button StoryButton { get; init; }

    public required Button OptionsButton { get; init; }

    public required Button MoreGamesButton { get; init; }

    public required Button ExitButton { get; init; }

    public override void Show()
    {
        base.Show();
        Characters.Position = _charactersPosition;
    }

    public override void Hide()
    {
        base.Hide();
        Characters.Position = _charactersPosition + OutOfView;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _charactersPosition = Characters.Position;
        StoryButton.Clicked += Play;
        OptionsButton.Clicked += ScreenManager.Show<OptionsScreen>;
        ExitButton.Clicked += Runtime.Device.Quit;
        // Without an address there is nothing to open, so the button is disabled.
        if (BuildSettings.MoreGamesUrl is { } url)
            MoreGamesButton.Clicked += () => Runtime.Device.OpenUrl(url);
        else
            MoreGamesButton.IsInteractable = false;
    }

    protected override void OnStart()
    {
        Tween.Timer(Node, 0.65f).InFixedSteps().Then(Boom.Play);
        Logo.TweenScale(0, 0.5f).From().Eased(Ease.OutElastic).After(0.7f).InFixedSteps();
        Frame.TweenAlpha(0, 1).From().Eased(Ease.Linear).After(0.7f).InFixedSteps();
        // The buttons ignore the pointer until their fade begins, after 1.5 seconds.
        Buttons.TakesPointer = false;
        Buttons.TweenAlpha(0, 1.5f).From().Eased(Ease.Linear).After(1.5f).InFixedSteps()
            .OnStart(() => Buttons.TakesPointer = true);
        Freeze(HeroAnimator);
        Freeze(EnemyAnimator);
    }

    private static void Play()
    {
        ScreenManager.Show<DifficultyScreen>();
        Analytics.Send("Input", "Type", InputModeChecker.InputMode.ToString());
    }

    private static void Freeze(Animator animator)
    {
        animator.Node.IsActive = true;
        animator.Speed = OpeningSpeed;
        // The animation runs at 0.75 for 0.75 seconds and slows to 0.005 over the next one. It
        // creeps for 7 seconds, then takes 3 more to stop entirely.
        SlowTo(CreepingSpeed, 1).Eased(Ease.OutExpo).After(0.75f).Then(() => SlowTo(0, 3).Eased(Ease.Linear).After(7));

        Tween SlowTo(float speed, float duration) =>
            Tween.Of(animator.Node, () => animator.Speed, value => animator.Speed = value, speed, duration).InFixedSteps();
    }
}
