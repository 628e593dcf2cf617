/*
 * Gathers faults as lines of text instead of stopping at the first, so one run lists everything
 * that is wrong with the content. Nothing_is_missing sends each template, scene and art sheet
 * through Check, which puts the subject's name before each fault and turns an exception into one
 * more. The overloads of FaultsOf go from a template to its state graph and on to the rules of the
 * person who uses it, whose needs are kept in Contracts.
 */
using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>
/// Builds every template and scene, and names each thing that one of them refers to or needs and does not have.
/// </summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// Asked only of enemies that can be knocked down and must get up again, as decided where the
    /// person is checked.
    /// </summary>
    private static readonly Symbol[] Recovery = [Params.DamageSimple, Params.GetUp];

    /// <summary>What each kind of rules sets, and its state graph must therefore read.</summary>
    private static readonly Dictionary<Type, Symbol[]> Contracts = new()
    {
        [typeof(EnemyController)] = [Params.Forward, Params.AttackTrigger],
        [typeof(FlyingDrone)] = [Params.AttackTrigger],
        [typeof(Tentacle)] = [Params.ShowTrigger],
        [typeof(Tumulus)] = [Params.AttackTrigger, Params.ThornTrigger, Params.WalkTrigger, Params.Forward],
        [typeof(Fighter)] = [Params.Forward, .. Enumerable.Range(1, 4).Select(Params.Combo)],
        [typeof(Saw)] = [Params.AttackTrigger, Params.FarAttackTrigger, Params.AttackIndex, Params.SpinTrigger],
        [typeof(Witch)] =
            [Params.AttackTrigger, Params.AttackEndTrigger, Params.SummonTrigger, Params.FallTrigger, Params.StandTrigger],
        [typeof(Worm)] =
        [
            Params.AttackLTrigger, Params.AttackRTrigger, Params.FireTrigger, Params.HideTrigger, Params.ShowTrigger,
            Params.AttackUpTrigger, Params.AttackUpEndTrigger, Params.AnimatedAttack(2),
        ],
        [typeof(FinalDemon)] =
            [Params.GroundAttackTrigger, Params.UpHammer, Params.UpWeapon, Params.UpAttackTrigger, Params.UpShotTrigger],
        [typeof(HeroController)] =
        [
            Params.Forward, Params.AttackTrigger, Params.SpecialTrigger, Params.JumpTrigger, Params.ShootTrigger,
            Params.SkinIndex, Params.DamageSimple, Params.DamagePower, Params.DamageLiftUp, Params.GetUp, Params.Kickback,
            Params.HelloTrigger, Params.AnimatedDamage(1), Params.AnimatedDamage(2),
        ],
    };

    [Fact]
    public void Nothing_is_missing()
    {
        using var run = new TestRun();
        App.Init();
        var library = run.Runtime.Library;
        // Names that are put together from enum values and level data, so a new enemy type or
        // background is asked for without a change here.
        string[] asked =
        [
            "Hero",
            "Veyla",
            .. Enum.GetNames<EnemyType>().Select(name => $"Enemies/{name}"),
            .. App.GetCurrentGameLevels().Select(level => $"Backgrounds/{level.Background}"),
        ];

        // The chain is lazy and runs in ToList, so the run's own faults are read last, after
        // everything has been built.
        var faults = asked.Except(library.Templates.Keys).Select(name => $"there is no template {name}")
            .Concat(library.Templates.SelectMany(template => Check(template.Key, () => FaultsOf(template.Value()))))
            .Concat(library.Scenes.SelectMany(scene => Check(scene.Key, () => scene.Value().SelectMany(MissingTexts))))
            .Concat(Art.Paths.SelectMany(path => Check(path, () => FaultsOf(Art.Sheet(path)))))
            .Concat(run.Faults)
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A missing sprite or state throws while its owner is built; that is a finding like any other.</summary>
    private static List<string> Check(string subject, Func<IEnumerable<string>> faults)
    {
        try
        {
            // The list is filled inside the try on purpose. The sequences are lazy, and returned
            // as they are they would throw later, outside the catch.
            return [.. faults().Distinct().Select(fault => $"{subject}: {fault}")];
        }
        catch (Exception exception)
        {
            return [$"{subject}: {exception.GetBaseException().Message}"];
        }
    }

    private static IEnumerable<string> FaultsOf(SpriteSheet sheet) => sheet.Sprites.Count == 0 ? ["it has no drawing"] : [];

    /// <summary>
    /// Each text is looked up in each language, so a line translated into only one of two gives one
    /// fault.
    /// </summary>
    private static IEnumerable<string> MissingTexts(Node root) =>
        from item in root.FindAll<QrvItem>()
        from language in Qrv.GetLanguages()
        where Qrv.GetValue(language.Id, item.LocalizationKey).Length == 0
        select $"{item.Node} has an empty text in {language.Id}";

    /// <summary>
    /// A template without an animator has nothing to check. One with an animator but no person,
    /// such as a mere prop, has only its graph checked.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Node template) =>
        template.Find<Animator>() is { Graph: var graph }
            ? [.. FaultsOf(graph, template), .. template.Find<BasePersonController>() is { } person
                ? FaultsOf(graph, person)
                : []]
            : [];

    private static IEnumerable<string> FaultsOf(StateGraph graph, Node figure)
    {
        var transitions = graph.Interrupts.Concat(graph.States.SelectMany(state => state.Transitions));
        // The first state is where the graph starts, so it is the one that needs no transition
        // leading to it.
        foreach (var state in graph.States.Skip(1).Except(transitions.Select(transition => transition.Target)))
            yield return $"nothing leads to the state {state}";

        foreach (var state in graph.States)
        {
            foreach (var (node, from, _) in state.Clip.Windows.ToArray())
            {
                if (figure.FindNamed(node) is null)
                    yield return $"{state} shows {node}, which does not exist";
                // A window that opens after the clip's end would not be shown in a single pass
                // through it. Opening exactly at the end is accepted.
                if (from > state.Clip.Length)
                    yield return $"{state} ends before it shows {node}";
            }
        }
    }

    private static IEnumerable<string> FaultsOf(StateGraph graph, BasePersonController person)
    {
        // Bosses and enemies that die at once are left out, and so are those that take neither
        // kind of throwing damage.
        var falls = person is EnemyController { InstantDeath: false } and not Boss
            && (person.PowerDamage || person.LiftDownDamage);
        // The lookup goes by the exact type, so a boss does not inherit the needs of
        // EnemyController and its row must name the shared ones itself. A type without a row needs
        // nothing but the recovery, if it falls.
        Symbol[] needed = [.. Contracts.GetValueOrDefault(person.GetType(), []), .. falls ? Recovery : []];
        foreach (var parameter in needed.Except(graph.Parameters))
            yield return $"no transition reads the parameter {parameter}";

        // Whoever dies at once needs no state to lie in, so the sleep tag is asked only of the
        // others.
        Symbol[] tags = person.InstantDeath ? [Tags.StandState] : [Tags.StandState, Tags.Sleep];
        foreach (var tag in tags.Where(tag => !graph.States.Any(state => state.Has(tag))))
            yield return $"no state has the tag {tag}";
        // Without a hit zone, nothing could strike the person.
        if (!person.Node.FindAll<HitZone>().Any())
            yield return "it has no hit zone";
    }
}
