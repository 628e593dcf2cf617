/*
 * Polls one enemy: Show stores it with its current health, and Update acts only when the health
 * differs from that stored value. A change refills the bar and shakes the icon. Hide forgets the
 * enemy, which also ends the polling.
 */
using Ardentine.Battle;

namespace Ardentine.Interface;

/// <summary>Follows one enemy's health until it runs out.</summary>
public sealed class BossHealthBar : Component
{
    private const float ShakePerHealth = 10;

    private EnemyController? _enemy;
    private float _health;
    private Tween? _shake;

    public required Picture HealthBar { get; init; }

    public required Picture IconImage { get; init; }

    public required IReadOnlyList<Sprite> Icons { get; init; }

    public void Show(EnemyController enemy, int icon)
    {
        (_enemy, _health) = (enemy, enemy.Health);
        IconImage.Sprite = Icons[Math.Clamp(icon, 0, Icons.Count - 1)];
        Node.IsActive = true;
    }

    public void Hide()
    {
        _enemy = null;
        Node.IsActive = false;
    }

    protected override void Update()
    {
        if (_enemy.Alive() is not { } enemy || enemy.Health == _health)
            return;

        var loss = _health - enemy.Health;
        _health = enemy.Health;
        HealthBar.FillAmount = _health / enemy.MaxHealth;
        _shake?.Complete();
        // The harder the blow, the stronger the shake: a loss of 2 gives strength 20.
        _shake = IconImage.Node.Jolt(ShakePerHealth * loss);
        if (_health <= 0)
            Hide();
    }
}
