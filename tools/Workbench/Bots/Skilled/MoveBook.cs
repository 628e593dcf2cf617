using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Content.Scenes;

namespace Ardentine.Workbench;

/// <summary>What a practised player knows by heart: when and where each move hits. It is learnt from the templates.</summary>
internal static class MoveBook
{
    private const float SampleTime = 0.06f;

    private static readonly Dictionary<State, Blow[]> Blows = GameContent.CreateLibrary().Templates
        .Where(template =>
            template.Key == BattleScene.HeroTemplate || template.Key.StartsWith("Enemies/", StringComparison.Ordinal))
        .Select(template => template.Value())
        .SelectMany(model => model.Get<Animator>().Graph.States, (model, state) => (state, Study(model, state)))
        .ToDictionary();

    /// <summary>The blows of a state's clip, in the order in which they were written.</summary>
    public static Blow[] BlowsOf(State state) => Blows.GetValueOrDefault(state, []);

    /// <summary>The state that always follows a move, as a charge follows its wind-up.</summary>
    public static Transition? SequelOf(State state) =>
        state.Has(Tags.StandState) ? null : state.Transitions.Find(static way => way.Conditions.Length == 0);

    /// <summary>The clip time from which a parameter can end a state; its length if none can.</summary>
    public static float OpensAt(State state, Symbol parameter)
    {
        foreach (var way in state.Transitions)
        {
            foreach (var condition in way.Conditions)
            {
                if (condition.Parameter == parameter)
                    return way.After;
            }
        }

        return state.Clip.Length;
    }

    /// <summary>The way that a press will take the hero, now or when his present move allows.</summary>
    public static Transition? AnswerTo(Symbol trigger, Animator hero) => hero.State.Transitions.Find(way =>
        Array.Exists(way.Conditions, when => when.Parameter == trigger)
        && Array.TrueForAll(way.Conditions, when => when.Parameter == trigger || when.HoldsFor(hero)));

    /// <summary>Whether a hit breaks off what an enemy is doing.</summary>
    public static bool Flinches(EnemyController enemy) =>
        enemy is not Boss && enemy.Shield <= 0 && enemy.Animator.Graph.Interrupts.Any(static way =>
            way.Conditions is [var only] && only.Parameter == Params.DamageSimple);

    private static Blow[] Study(Node model, State state)
    {
        model.Position = default;
        model.LocalScale = Vector2.Abs(model.LocalScale);

        var blows = new List<Blow>();
        foreach (var (name, from, to) in state.Clip.Windows)
        {
            if (model.FindNamed(name)?.Find<HitElement>() is not { } area)
                continue;

            var pieces = (int)MathF.Ceiling((to - from) / SampleTime);
            for (var piece = 0f; piece < pieces; piece++)
            {
                var (start, end) = (float.Lerp(from, to, piece / pieces), float.Lerp(from, to, (piece + 1) / pieces));
                model.Find<Puppet>()?.Show(state.Clip, (start + end) / 2);
                blows.Add(new(start, end, area.Node.Position, area.Radius));
            }
        }

        return [.. blows];
    }

    /// <summary>A circle that hurts for a moment of a clip, measured from the feet of a figure that faces right.</summary>
    internal readonly record struct Blow(float From, float To, Vector2 Offset, float Radius);
}
