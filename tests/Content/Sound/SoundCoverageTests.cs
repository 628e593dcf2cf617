/*
 * Builds the templates and scenes of the library and collects a description of each thing that
 * lacks a sound. SilencesOf does this for one fighter, with Attacks and Sounds judging the states
 * of its animation, and AssertNone reports the findings together. The queries are lazy and run
 * only inside AssertNone, so the TestRun has to stay open until then.
 */
using Ardentine.Battle;
using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>Walks the content and names whatever a player would expect to hear and would not.</summary>
public sealed class SoundCoverageTests
{
    [Fact]
    public void Every_fighter_and_every_attack_has_its_sound()
    {
        using var run = new TestRun();
        App.Init();

        var silent = run.Runtime.Library.Templates.SelectMany(template =>
            template.Value().FindAll<BasePersonController>().SelectMany(SilencesOf).Select(what => $"{template.Key}: {what}"));

        AssertNone(silent);
    }

    [Fact]
    public void Every_control_has_its_sound()
    {
        using var run = new TestRun();
        App.Init();

        // The on-screen gamepad is heard through the hero, and a bare area, like the one behind a dialog, through what it does.
        var silent = run.Runtime.Library.Scenes.Values
            .SelectMany(build => build())
            .SelectMany(root => root.FindAll<ButtonSkin>())
            .Where(skin => skin.Sound is null && skin.Button.GetType() == typeof(Button))
            .Select(skin => skin.Node.ToString());

        AssertNone(silent);
    }

    private static void AssertNone(IEnumerable<string> silent)
    {
        // Removes repeats and lists the rest in one message, so a single run shows all the gaps.
        var names = silent.Distinct().ToList();
        Assert.True(names.Count == 0, $"These have no sound:\n{string.Join('\n', names)}");
    }

    private static IEnumerable<string> SilencesOf(BasePersonController person)
    {
        // Some die in a state of their own, which then plays the sound.
        var cues = person.Node.Find<AudioSourcePlayer>()?.AudiosParent.FindAll<SoundSource>() ?? [];
        if (person.DeathSound is null && !cues.Any(cue => cue.Clip?.Name.EndsWith("Death", StringComparison.Ordinal) == true))
            yield return "its death";
        // Either of the two sounds will do; a fighter whose Shield is 0 needs none.
        if (person.Shield > 0 && (person.ShieldAudio ?? person.ShieldDamageAudio) is null)
            yield return "its shield";

        var areas = person.Node.FindAll<HitElement>().ToList();
        foreach (var area in areas.Where(area => area.Audio is null))
            yield return $"the hit of {area.Node.Name}";
        // The template is built here only to look at the shot, which is not part of the fighter's
        // own nodes.
        foreach (var shot in person.Node.FindAll<ProjectileEmitter>().Select(emitter => emitter.Template()))
        {
            if (shot.ImpactAudio is null)
                yield return $"the impact of {shot.Node.Name}";
        }

        foreach (var state in person.Animator.Graph.States.Where(state => Attacks(state, areas) && !Sounds(state)))
            yield return $"the attack {state.Name}";
    }

    /// <summary>
    /// A state attacks if it launches a projectile, or if its clip plays once and has a window for
    /// a node named like one of the hit areas. A looping clip with such a window does not count.
    /// </summary>
    private static bool Attacks(State state, List<HitElement> areas) =>
        state.Behaviours.Any(create => create() is LaunchProjectile)
        || (!state.Clip.IsLooping
            && state.Clip.Windows.ToArray().Any(shown => areas.Exists(area => area.Node.Name == shown.Node)));

    private static bool Sounds(State state) => state.Behaviours.Any(create => create() is PlayAudioSource);
}
