/*
 * Draws health as a row of hearts laid over a row of empty ones, and energy as one bar. OnStart
 * builds both rows from the hero's health at that moment, subscribes to the hero's events and then
 * calls the health handler once to fill the hearts. From then on only the events drive the panel,
 * until OnDestroy unsubscribes.
 */
using Ardentine.Battle;

namespace Ardentine.Interface;

/// <summary>The hero's hearts and energy bar.</summary>
public sealed class HealthPanel : Component
{
    private const float ShakeStrength = 20;

    private readonly List<Picture> _hearts = [];
    private HeroController? _hero;
    private float _health;
    private Tween? _shake;

    /// <summary>The first heart, which the others copy. Its parent is what shakes.</summary>
    public required Picture HealthElement { get; init; }

    /// <summary>What is left of the first heart once it is lost; copied likewise.</summary>
    public required Picture EmptyElement { get; init; }

    public required float Spacing { get; init; }

    public required Picture EnergyBar { get; init; }

    protected override void OnStart()
    {
        _hero = Game.Instance!.Hero;
        LayRow(EmptyElement, (int)MathF.Ceiling(_hero.Health));
        // Health 2.5 gives three empty and three full hearts; health 3 gives three and four, the
        // fourth hidden until health passes 3.
        _hearts.AddRange(LayRow(HealthElement, (int)_hero.Health + 1));
        _hero.HealthChange += HeroOnHealthChange;
        _hero.EnergyChange += HeroOnEnergyChange;
        HeroOnHealthChange(_hero.Health);
    }

    protected override void OnDestroy()
    {
        // The hero is still null if the panel goes before OnStart has run.
        _hero?.HealthChange -= HeroOnHealthChange;
        _hero?.EnergyChange -= HeroOnEnergyChange;
    }

    private List<Picture> LayRow(Picture first, int count)
    {
        List<Picture> row = [first];
        while (row.Count < count)
            row.Add(first.CopyTo(first.Node.Parent!.AddChild(first.Node.Name, row[^1].Node.LocalX + Spacing, first.Node.LocalY)));
        return row;
    }

    private void HeroOnHealthChange(float health)
    {
        for (var i = 0; i < _hearts.Count; i++)
        {
            _hearts[i].Node.IsActive = i < health;
            // At health 2.5 the third heart gets 0.5, and the fourth is hidden.
            _hearts[i].FillAmount = health - i;
        }

        // The stored health starts at 0, so the first call from OnStart cannot shake; nor does the
        // blow that brings health to 0.
        if (health < _health && health > 0 && health <= _hearts.Count)
        {
            _shake?.Complete();
            _shake = HealthElement.Node.Parent!.Jolt(ShakeStrength);
        }

        _health = health;
    }

    private void HeroOnEnergyChange(float energy) => EnergyBar.FillAmount = energy;
}
