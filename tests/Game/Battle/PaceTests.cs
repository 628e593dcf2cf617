/*
 * Drives a Fight through everything that changes the speed of time and checks that these changes
 * don't get in each other's way. Each test acts through keys or Game methods, lets the run play
 * on, and compares the Pace tuple, which gathers clock, mixer, hero and focus state in one value.
 * The Fight is shared through a field and disposed after the test. Timings are those of the run,
 * not of the slowed world.
 */
using Ardentine.Battle;

namespace Ardentine.Tests;

/// <summary>Energy focus, the pause and the slow motion of the last kill.</summary>
public sealed class PaceTests : IDisposable
{
    private readonly Fight _fight = new();

    private TestRun Run => _fight.Run;

    private Game Game => _fight.Game;

    private (float Scale, float Pitch, float HeroSpeed, bool IsFocused) Pace =>
        (Run.Runtime.Clock.Scale, Run.Runtime.Mixer.Pitch, _fight.Hero.Animator.Speed, Game.IsEnergyFocusActive);

    public void Dispose() => _fight.Dispose();

    [Fact]
    public void Focus_halves_the_world_and_drains_by_real_time_until_it_is_spent()
    {
        _fight.Hero.Energy = 0.3f;

        Run.Tap(Key.E);
        Run.Play(1);
        Assert.Equal((0.5f, 0.5f, 2.25f, true), Pace);

        // Focus costs 0.1 energy a second although the world runs at half speed: 0.3 lasts three
        // seconds, one already played and two left.
        Assert.Equal(2, Run.PlayUntil(() => !Game.IsEnergyFocusActive), 0.05f);
        Run.Play(0.3f);
        Assert.Equal((1, 1, 1, false), Pace);
        Assert.False(Game.EnergyFocusImage.Node.IsActive);
    }

    [Fact]
    public void Too_little_energy_gives_no_focus()
    {
        _fight.Hero.Energy = 0.1f;

        Run.Tap(Key.E);
        Run.Play(0.3f);

        Assert.Equal((1, 1, 1, false), Pace);
    }

    [Fact]
    public void Switching_off_and_on_again_at_once_leaves_the_focus_on_and_paid_for()
    {
        _fight.Hero.Energy = 1;
        Run.Tap(Key.E);
        Run.Play(0.5f);

        // Both taps arrive before the first switch can play out, so the second must win over an
        // unfinished one.
        Run.Tap(Key.E);
        Run.Tap(Key.E);
        Run.Play(2);

        Assert.Equal((0.5f, 0.5f, 2.25f, true), Pace);
        Assert.True(Game.EnergyFocusImage.Node.IsActive);
        // Focus ran for 0.5 and then 2 seconds, and 2.5 seconds at 0.1 each leave 0.75 of the full
        // 1.
        Assert.Equal(0.75f, _fight.Hero.Energy, 0.02f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 30)]
    [InlineData(0.05, 5)]
    public void The_pause_is_refused_during_focus_and_its_switches(float energy, int framesLater)
    {
        _fight.Hero.Energy = energy;
        Game.SwitchEnergyFocus();
        // Zero frames asks for the pause right at the switch, 30 frames once the focus has been
        // running for a while.
        Run.Step(framesLater);

        Game.Pause();

        Assert.False(Game.PauseWindow.Node.IsActive);
        Assert.NotEqual(0, Pace.Scale);
    }

    [Fact]
    public void The_pause_key_stops_time_and_starts_it_again()
    {
        Run.Hold(Key.Escape, 1);
        Assert.Equal((0, 0, false), (Pace.Scale, Pace.Pitch, _fight.Hero.IsKeysEnabled));

        Run.Hold(Key.Escape, 1);
        Assert.Equal((1, 1, true), (Pace.Scale, Pace.Pitch, _fight.Hero.IsKeysEnabled));
    }

    [Fact]
    public void Only_the_last_kill_of_the_level_slows_time_and_it_ends_the_focus()
    {
        // Another wave follows this one, so neither winning it nor the hero's heavy hit, healed at
        // once, may slow time.
        _fight.WinWave();
        _fight.Hero.Hit(1000);
        _fight.Hero.Heal(1000);
        Run.Play(0.3f);
        Assert.Equal(1, Pace.Scale);

        _fight.Hero.Energy = 1;
        Game.SwitchEnergyFocus();
        _fight.WinWave();
        // This call comes straight after the last kill and must not bring back the focus or its
        // scale of 0.5.
        Game.SwitchEnergyFocus();
        Run.Play(2);
        Assert.Equal(0.1f, Pace.Scale, 0.001f);
        Assert.Equal((false, false, 0.75f), (Pace.IsFocused, _fight.Hero.IsKeysEnabled, Game.CameraFollow.OrthoZoom));

        Run.Play(1.3f);
        Assert.Equal((1, 1, 1, false), Pace);
    }
}
