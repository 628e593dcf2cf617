namespace Ardentine.Battle;

/// <summary>A pickup that heals the hero once, when he comes near.</summary>
public sealed class Aid : Component
{
    private const float Reach = 1.5f;

    private bool _wasUsed;

    public int HealAmount { get; init; } = 3;

    /// <summary>What is seen of the aid; hidden when the heal is given.</summary>
    public required Node Graphics { get; init; }

    /// <summary>The seconds from the pickup to the heal.</summary>
    public float GraphicsHideTime { get; init; } = 0.5f;

    /// <summary>The effect while it waits.</summary>
    public Emitter? Idle { get; init; }

    /// <summary>The effect of the pickup. The aid is destroyed when it has played.</summary>
    public Emitter? Heal { get; init; }

    public SoundSource? Sound { get; init; }

    protected override void Update()
    {
        if (_wasUsed || Game.Instance?.Hero.Alive() is not { } hero)
            return;
        if (Vector2.Distance(hero.Node.Position, Node.Position) > Reach)
            return;

        _wasUsed = true;
        Run(Give(hero));
    }

    private IEnumerator<Wait> Give(HeroController hero)
    {
        Idle?.Stop();
        Heal?.Node.IsActive = true;
        Heal?.Play();
        Sound?.Play();
        yield return Wait.Seconds(GraphicsHideTime);

        hero.Heal(HealAmount);
        Graphics.IsActive = false;
        yield return Wait.Seconds((Heal?.Duration ?? 0) - GraphicsHideTime);

        Node.Destroy();
    }
}
