/*
 * Plays the hero beat by beat, weighing an attack against the blows about to land. Each beat
 * refreshes the eyes and the dodger, then Offence proposes an intent, the forecast is rebuilt, and
 * boss tactics may revise the intent. If the result passes the safety test it is carried out;
 * otherwise a dodge replaces it. Offence must decide before the forecast is built, because the
 * forecast asks it when its coming blow will land.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>A practised player: fights on while that is safe, and gets out of the way of what it has noticed.</summary>
internal sealed class SkilledBot : Bot
{
    /// <summary>A blow further off than this is no reason to stop yet.</summary>
    private const float Nerve = 0.55f;

    /// <summary>For how many seconds he pictures himself going on his way.</summary>
    private const float Stride = 0.25f;

    private readonly Forecast _forecast = new();
    private Eyes _eyes = null!;
    private Dodger _dodger = null!;
    private Offence _offence = null!;
    private BossTactics? _tactics;

    protected override void Begin(Game game)
    {
        (_eyes, _tactics) = (new(), null);
        // The dodger keeps this same forecast, which is therefore cleared and refilled each beat,
        // not replaced.
        _dodger = new(game.Hero, _forecast);
        _offence = new(game, _eyes.Foes);
    }

    protected override void Fight(Game game)
    {
        var hero = game.Hero;
        _eyes.Look();
        _dodger.Watch();
        if (hero.IsHitState)
        {
            Recover(hero);
            return;
        }

        var intent = _offence.Decide();
        Foresee(hero);
        intent = _tactics?.Revise(intent, hero) ?? intent;
        UseEnergy(game);

        if (IsSafe(intent, hero))
            Pursue(intent);
        else
            Evade(hero);
    }

    private bool IsSafe(Intent intent, HeroController hero)
    {
        if (intent.Press == Fingers.Jump)
            return _dodger.FirstHit(new(intent.Direction, Stride, JumpsAt: 0)) > Nerve;
        // Quicker animation shortens the margin: at speed 2 a hit more than 0.275 s away is
        // tolerated.
        if (_dodger.FirstHit(new(intent.Direction, intent.Walks ? Stride : 0)) <= Nerve / hero.Animator.Speed)
            return false;

        // A charge begins with an ordinary blow.
        var press = intent.Press ?? (hero.Animator.GetBool(Params.Attack) ? null : intent.Hold);
        if (press is not (Fingers.Attack or Fingers.Special))
            return true;
        if (press == Fingers.Special && hero.InAir)
            return _forecast.IsClear;

        var move = MoveBook.AnswerTo(press == Fingers.Attack ? Params.AttackTrigger : Params.SpecialTrigger, hero.Animator);
        // A press that the present state has no way to answer starts no move, so it passes.
        return move is null || _dodger.CanAfford(move, intent.Direction == 0 ? hero.Facing : intent.Direction);
    }

    private void Recover(HeroController hero)
    {
        _offence.BreakOff();
        if (hero.LoopedDamageIndex > 0)
            Fingers.Tap(Fingers.Attack);
        else if (hero.IsSleep)
            Fingers.Tap(Fingers.Jump);
    }

    private void Foresee(HeroController hero)
    {
        _forecast.Clear();
        foreach (var foe in _eyes.Foes)
        {
            _forecast.Add(foe);
            // Tactics are made on first sight of a boss and kept until the next Begin.
            if (foe.Enemy is Boss)
                (_tactics ??= BossTactics.Against(foe))?.Foresee(_forecast, hero);
            else if (foe.Move is not null && _offence.LandsOn(foe) is { } time && MoveBook.Flinches(foe.Enemy))
                _forecast.Forestall(foe, time);
        }

        // Shots carry no source, so forestalling a foe leaves them in the forecast.
        _eyes.Shots.ForEach(_forecast.Add);
    }

    private void UseEnergy(Game game)
    {
        var near = _eyes.Foes.Count(foe => foe.Enemy.Health > 0 && foe.GapTo(game.Hero.Node.X) < 7);
        // Three near foes switch the focus on, but one is enough to keep it on, so it does not
        // flicker as they fall.
        var isWanted = game.IsEnergyFocusActive ? near > 0 : near >= 3 && game.Hero.Energy > 0.5f;
        if (App.CachedPlayerData.IsEnergyActive && isWanted != game.IsEnergyFocusActive && Clock.Scale is 1 or 0.5f)
            Fingers.Tap(Fingers.Energy);
    }

    private void Pursue(Intent intent)
    {
        Fingers.Steer(intent.Direction);
        if (intent.Hold is { } held)
            Fingers.Hold(held);
        // Offence hears only of taps that succeed; after a failed one the key stays next in its
        // string.
        if (intent.Press is { } key && Fingers.Tap(key))
            _offence.Pressed(key);
    }

    private void Evade(HeroController hero)
    {
        var dodge = _dodger.Choose(_offence.CostOfPlace);
        _offence.BreakOff();
        Fingers.Steer(dodge.Direction);

        // Letting go of a charge would root him to the spot.
        if (hero.Animator.GetFloat(Params.AttackTime) > Offence.ChargeBegun)
            Fingers.Hold(Fingers.Attack);
        // A jump planned for later is not pressed now, since the next beat chooses again. The
        // first 0.1 s of an air state blocks another press.
        if (dodge.JumpsAt == 0 && !(hero.Animator.IsIn(Tags.AirState) && hero.Animator.Time < 0.1f))
            Fingers.Tap(Fingers.Jump);
    }
}
