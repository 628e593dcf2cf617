/*
 * Plays boss fights through BossRehearsal, which repeats itself exactly, so a frame number noted
 * in one run points to the same moment in the next. The tests use this in two passes: Wounds and
 * OpenMoments watch a whole fight and note frames, then Escapes or the killing test starts a new
 * rehearsal with the same level and spot, plays to the noted frame and does something different
 * there. The Tumulus test needs one pass only and checks its rule while the fight runs.
 */
using Ardentine.Battle;
using Ardentine.Workbench;
using static Ardentine.Tests.BossRehearsal;

namespace Ardentine.Tests;

/// <summary>The six bosses as they are drawn and animated, against the real hero in their own levels.</summary>
public sealed class BossFightTests
{
    /// <summary>
    /// About 0.27 seconds at 30 frames a second, the time a player is given to notice a move before
    /// he has to act.
    /// </summary>
    private const int ReactionFrames = 8;
    private const int ShortestWindUp = Fps / 2;

    /// <summary>
    /// The places where the hero waits: at the far wall, in the middle, close up, behind the boss, and in the air.
    /// </summary>
    private static readonly Vector2[] Spots = [new(-8, 0), new(0, 0), new(4, 0), new(10, 0), new(-3, 1)];

    /// <summary>A way to go, and the frames at which to press jump.</summary>
    private static readonly (Key? Way, int[] Jumps)[] Dodges =
    [
        .. from jumps in (int[][])[[], [0], [8], [16], [0, 14], [8, 22], [16, 30]]
           from way in (Key?[])[Key.Left, Key.Right, null]
           select (way, jumps),
    ];

    [Theory]
    [InlineData(15, "Ground Strike", "Thorns", "Walk Attack")]
    [InlineData(30, "Drill", "Rise And Fall", "Quake", "Leap")]
    [InlineData(45, "Strike", "Bowl", "Mortar", "Rivet", "Spin")]
    [InlineData(60, "Channel")]
    [InlineData(75, "Strike Front", "Strike Back", "Spit", "Stalking")]
    [InlineData(90, "Slam", "Hammer Strike", "Volley")]
    public void Every_attack_hurts_a_hero_who_stands_still_and_misses_one_who_reacts(int level, params string[] attacks)
    {
        // One wound for each attack and spot is enough, since every one of them may cost up to 21
        // replays, one for each dodge.
        var wounds = Spots.SelectMany(spot => Wounds(level, spot)).DistinctBy(wound => (wound.Attack, wound.Spot)).ToList();

        // What is left are the wounds that no dodge escapes. The next check demands that the
        // listed attacks all landed somewhere, and allows others besides.
        Assert.Empty(wounds.FindAll(wound => !Dodges.Any(dodge => Escapes(level, wound, dodge.Way, dodge.Jumps))));
        Assert.Superset(attacks.ToHashSet(), wounds.Select(wound => wound.Attack).ToHashSet());
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(90)]
    public void A_boss_killed_in_any_state_by_blade_or_pistol_ends_the_level_once(int level)
    {
        var moments = Spots.SelectMany(spot => OpenMoments(level, spot)).DistinctBy(moment => moment.State).ToList();

        // Guards against passing on an empty or nearly empty list, as the check below would then
        // prove little.
        Assert.True(moments.Count >= 3, "The boss should have been caught in several states.");
        Assert.All(moments.SelectMany(_ => (int[])[Weapons.Sword, Weapons.Pistols], (moment, weapon) => (moment, weapon)), kill =>
        {
            using var fight = new BossRehearsal(level, kill.moment.Spot);
            fight.PlayTo(kill.moment.Frame);

            // More blows are on their way when the fatal one lands.
            for (var blow = 0; blow < 4; blow++)
            {
                fight.Boss.Hit(fight.Boss.MaxHealth, kill.weapon);
                fight.Run.Step(4);
            }

            fight.Run.PlayUntil(
                () =>
                {
                    // Dialogs are tapped away inside the condition because they may open at any
                    // time while the result is awaited.
                    fight.Run.ReadDialogs();
                    return fight.Game.Result is not null;
                },
                atMost: 40);

            var (result, damage) = (fight.Game.Result, fight.Hero.TotalDamage);
            fight.Run.Play(6);
            // The same result object after six more seconds shows that the level did not end a
            // second time, and the unchanged damage that nothing of the dead boss still hurts.
            Assert.Same(result, fight.Game.Result);
            Assert.Equal((1, true, damage), (fight.Game.WaveIndex, fight.Boss.IsSleep, fight.Hero.TotalDamage));
        });
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(4)]
    public void The_Tumulus_lets_a_thrown_hero_get_up_and_react_before_it_hurts_him_again(float x)
    {
        using var fight = new BossRehearsal(level: 15, new(x, 0));
        // The counter is updated after the body, so inside it holds the frames in a row for which
        // the hero was free before the current step.
        for (var freeFor = 0; fight.Frame < Frames; freeFor = fight.IsHeroFree ? freeFor + 1 : 0)
        {
            var damage = fight.Hero.TotalDamage;
            fight.PlayTo(fight.Frame + 1);
            if (fight.Hero.TotalDamage > damage)
                Assert.Equal((1, true), (fight.Hero.TotalDamage - damage, freeFor > ReactionFrames));
        }
    }

    /// <summary>
    /// Each blow on a hero who was on his feet, with the last move that the boss began a wind-up's time before it.
    /// </summary>
    private static List<Wound> Wounds(int level, Vector2 spot)
    {
        using var fight = new BossRehearsal(level, spot);
        var (animator, standsSince, wounds) = (fight.Boss.Animator, 0, new List<Wound>());
        // The opening state is entered at frame 0, so there is a move to fall back on when a blow
        // comes very early.
        List<(State State, int Frame)> moves = [(animator.State, 0)];
        while (fight.Frame < Frames)
        {
            var (state, time, damage) = (animator.State, animator.Time, fight.Hero.TotalDamage);
            fight.PlayTo(fight.Frame + 1);
            var isWaiting = fight.Boss.IsStandState || animator.State.Name.EndsWith("Hover", StringComparison.Ordinal);
            // A state that starts over keeps its name, and only its time running backwards gives
            // it away as a new move.
            if (!isWaiting && (animator.State != state || animator.Time < time))
                moves.Add((animator.State, fight.Frame));
            // Passes only if the hero is free and unhurt; in any other frame the moment since
            // which he stands is pushed on below.
            if (fight.IsHeroFree && fight.Hero.TotalDamage == damage)
                continue;

            // A shot is announced by its flight, however long ago the move began.
            var move = moves.LastOrDefault(move => move.Frame <= fight.Frame - ShortestWindUp + 1, moves[0]);
            // For a blow at frame 100, a move begun at 86 is the latest that counts, and the hero
            // reacts at 94. Had it begun at 20, he would react at 70, a second before the blow.
            var reactsAt = Math.Max(move.Frame + ReactionFrames, fight.Frame - Fps);
            // A hero who was still down or reeling when he should have reacted had no fair chance,
            // so that blow is not recorded.
            if (standsSince < reactsAt)
                wounds.Add(new(move.State.Name, spot, reactsAt, fight.Frame));
            standsSince = fight.Frame + 1;
        }

        return wounds;
    }

    /// <summary>
    /// Replays the fight up to the moment of reaction, then holds the way and jumps at the given
    /// frames, which count from that moment. It goes on for half a second after the noted blow, so
    /// that a dodge into the next hit does not pass.
    /// </summary>
    private static bool Escapes(int level, Wound wound, Key? way, int[] jumps)
    {
        using var fight = new BossRehearsal(level, wound.Spot);
        fight.PlayTo(wound.ReactsAt);
        var (input, damage) = (fight.Run.Runtime.Input, fight.Hero.TotalDamage);
        if (way is { } key)
            input.Report(key, isDown: true);
        for (var frame = 0; frame < wound.Frame - wound.ReactsAt + (Fps / 2); frame++)
        {
            // Reported in every frame, so the key is released in the frame after a press and the
            // next jump counts as a new one.
            input.Report(Key.Space, jumps.Contains(frame));
            // Steps the run directly, because PlayTo would heal the hero and put him back on his
            // spot.
            fight.Run.Step();
        }

        return fight.Hero.TotalDamage == damage && !fight.Hero.IsAnimatedDamage();
    }

    /// <summary>The frames a little way into each state, where no shield protects the boss.</summary>
    private static List<(State State, Vector2 Spot, int Frame)> OpenMoments(int level, Vector2 spot)
    {
        using var fight = new BossRehearsal(level, spot);
        var (animator, moments) = (fight.Boss.Animator, new List<(State, Vector2, int)>());
        while (fight.Frame < Frames)
        {
            fight.PlayTo(fight.Frame + 1);
            // Half the clip or 1.2 seconds, whichever is less: a clip of one second counts from
            // 0.5, one of four seconds from 1.2.
            if (fight.Boss.Shield <= 0 && animator.Time >= MathF.Min(animator.State.Clip.Length / 2, 1.2f))
                moments.Add((animator.State, spot, fight.Frame));
        }

        return moments;
    }

    /// <summary>
    /// Both frames count from the start of a rehearsal and mean something only with the same level
    /// and spot.
    /// </summary>
    private sealed record Wound(string Attack, Vector2 Spot, int ReactsAt, int Frame);
}
