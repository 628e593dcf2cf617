/*
 * Steps a run through the battle that is on and sums it up as an attempt. Watch plays in blocks of
 * one real second, looks for a win or defeat after each frame, and compares the standing of the
 * fight after each block to notice when nothing moves any more. Meanwhile the hero's health event
 * feeds NoteWound, whose list Report turns into remarks. The battle is taken at construction, so
 * each new battle needs a new referee.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>Watches the battle that is on until it is won, lost or stuck.</summary>
public sealed class Referee(HeadlessRun run)
{
    /// <summary>The real seconds in which somebody must be hurt or a wave must end.</summary>
    private const float Patience = 90;
    private const float LongestLevel = 40 * 60;

    private readonly Game _game = Game.Instance ?? throw new InvalidOperationException("No battle is on.");
    private readonly List<string> _wounds = [];
    /// <summary>
    /// The hero's total damage at the last noted wound.
    /// </summary>
    private float _damage;

    /// <param name="everySecond">Called with the whole real seconds played.</param>
    public Attempt Watch(int number = 1, Action<int>? everySecond = null)
    {
        _game.Hero.HealthChange += _ => NoteWound();
        var (seconds, standing, changedAt) = (0.0, Standing(), 0);
        for (var second = 0; second - changedAt < Patience && second < LongestLevel; second++)
        {
            everySecond?.Invoke(second);
            for (var frame = 0; frame < MathF.Round(1 / run.FrameTime); frame++)
            {
                run.Step();
                // Game time without dialogs, unlike the real seconds that patience is measured in.
                seconds += _game.IsDialog ? 0 : run.Runtime.Clock.Delta;
                if (_game.Result is not null || _game.DefeatedWindow.Node.IsActive)
                    return Report(number, _game.Result is null ? Outcome.Lost : Outcome.Won, seconds);
            }

            // Any change restarts the patience: if the last one came in second 30, the battle is
            // stuck when second 120 is reached.
            if (Standing() != standing)
                (standing, changedAt) = (Standing(), second);
        }

        return Report(number, Outcome.Stuck, seconds);
    }

    private (int Wave, float Hero, float? Antena, float Enemies) Standing() =>
        (_game.WaveIndex, _game.Hero.TotalDamage, _game.Antena?.Health,
            _game.GetEnemies().Sum(enemy => enemy.Health + enemy.Shield));

    private void NoteWound()
    {
        var hero = _game.Hero;
        // Health can change without new damage, and that is no wound.
        if (hero.TotalDamage == _damage)
            return;

        _damage = hero.TotalDamage;
        var zone = hero.Node.FindAll<HitZone>().First().Node.Get<Collider>();
        // The first enemy hit area that reaches the hero's zone is taken for the cause.
        var area = run.Runtime.Scene.FindAll<HitElement>()
            .FirstOrDefault(area => !area.OwnerPerson.IsPlayer && zone.DistanceTo(area.Node.Position) <= area.Radius);
        // The hero's own damage animation names the wound best, then the attacker and its state.
        // With neither, the blow is put down as from afar.
        _wounds.Add(
            hero.IsAnimatedDamage() || hero.LoopedDamageIndex > 0 ? hero.Animator.State.Name
            : area?.OwnerPerson is { } owner ? $"{owner.Node.Name} {owner.Animator.State}"
            : "from afar");
    }

    private Attempt Report(int number, Outcome outcome, double seconds)
    {
        var (result, hero) = (_game.Result, _game.Hero);
        // Equal wounds are counted together, as in "from afar x3".
        var remarks =
            $"hurt: {string.Join(", ", _wounds.CountBy(wound => wound).Select(wound => $"{wound.Key} x{wound.Value}"))}";
        if (outcome != Outcome.Won)
        {
            // Four enemies at most keep the remark short; the hero is put before them.
            var left = _game.GetEnemies().Take(4).Select(Describe);
            remarks += $"; wave {_game.WaveIndex + 1}, {string.Join(", ", left.Prepend(Describe(hero)))}";
            remarks += _game.Antena.Alive() is { } antena ? $", antenna {antena.Health:0.#}" : "";
        }

        var (difficulty, level, damage) = (App.CurrentDifficulty, App.CurrentGameLevel + 1, (int)Math.Round(hero.TotalDamage));
        // Without a win there is no result, so the ranks stay null.
        return new(
            difficulty, level, number, outcome, Math.Round(seconds, 1), damage,
            result?.TimeRank, result?.StyleRank, result?.DamageRank, result?.Rank)
        {
            Remarks = remarks,
        };

        static string Describe(BasePersonController person) =>
            $"{person.Node.Name} {person.Health:0.#}/{person.MaxHealth:0} in {person.Animator.State}"
            + $" at {person.Node.X:0.#} {person.Node.Y:0.#}";
    }
}
