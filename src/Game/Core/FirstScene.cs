namespace Ardentine.Core;

/// <summary>Starts the game up, shows the logo and then a tip, and goes on to the menu.</summary>
public sealed class FirstScene : Component
{
    public required Picture Logo { get; init; }

    public required Picture Tip { get; init; }

    public required Label TipText { get; init; }

    public float LogoShowDelay { get; init; } = 0.5f;

    /// <summary>The seconds of every fade.</summary>
    public float LogoShowTime { get; init; } = 1;

    /// <summary>The seconds for which each picture is fully shown.</summary>
    public float LogoStandTime { get; init; } = 1;

    protected override void OnStart() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        App.Init();
        Logo.Alpha = Tip.Alpha = TipText.Alpha = 0;
        yield return Wait.Seconds(LogoShowDelay);

        Logo.Node.TweenScale(0.1f, (2 * LogoShowTime) + LogoStandTime).Relative().Eased(Ease.Linear);
        yield return Wait.For(Present(Logo));
        yield return Wait.For(Present(Tip, TipText));
        Runtime.LoadScene(SceneNames.Menu);
    }

    private IEnumerator<Wait> Present(params Graphic[] graphics)
    {
        Fade(graphics, 1);
        yield return Wait.Seconds(LogoShowTime + LogoStandTime);
        Fade(graphics, 0);
        yield return Wait.Seconds(LogoShowTime);
    }

    private void Fade(Graphic[] graphics, float alpha)
    {
        foreach (var graphic in graphics)
            graphic.TweenAlpha(alpha, LogoShowTime).Eased(Ease.Linear);
    }
}
