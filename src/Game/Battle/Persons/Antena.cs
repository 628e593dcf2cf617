/*
 * Scales incoming damage by difficulty, shows health through the animator, and beeps from a
 * coroutine that plays only while Update keeps the sound source enabled. Update does not call the
 * base, so holds, motion and lying do not run here; Damage reaches Death through InstantDeath.
 */
namespace Ardentine.Battle;

/// <summary>The relay antenna that the hero protects. It beeps faster the more it is damaged.</summary>
public sealed class Antena : BasePersonController
{
    private const float Earshot = 20;

    public SoundSource? BeepAudio { get; init; }

    public override DamageResult Damage(float damage, Vector2 push, bool groundBounce, bool isRightAttack, int weaponIndex) =>
        base.Damage(damage * Difficulty.Factor, push, groundBounce, isRightAttack, weaponIndex);

    protected override void OnStart() => Run(Beep());

    protected override void Update()
    {
        Animator.Set(Params.HealthAmount, Health / MaxHealth);
        if (BeepAudio is null || Game.Instance is not { } game)
            return;

        var distance = MathF.Abs(Node.X - game.CameraFollow.Node.X);
        // Switches only on crossing the limit; at exactly 20 the source keeps its state.
        if (BeepAudio.IsEnabled ? distance > Earshot : distance < Earshot)
            BeepAudio.IsEnabled = !BeepAudio.IsEnabled;
    }

    private IEnumerator<Wait> Beep()
    {
        while (true)
        {
            // Full health waits 2 seconds, a quarter 0.5. At 0 the wait is empty, and the
            // end-of-frame wait below paces the loop.
            yield return Wait.Seconds(2 * Health / MaxHealth);
            if (Health > 0 && BeepAudio is { IsEnabled: true })
                BeepAudio.Play();
            else
                yield return Wait.EndOfFrame;
        }
    }
}
