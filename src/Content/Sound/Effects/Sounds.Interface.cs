/*
 * Builds the clips for buttons, pages, windows, dialogue and results, each one once, when the
 * class is initialized. Controls get short knocks and clicks, while windows and rewards get notes
 * spread or stacked by Repeat, whose first number is the gap and whose others are one pitch step
 * per note. CompletedWindow shows how the timing hangs together: three notes 0.14 apart start at
 * 0, 0.14 and 0.28, and the held chord enters on the next beat, 0.42. A new gap there needs a new
 * At in the four layers that follow.
 */
using static Ardentine.Content.Sound.Layers;
using static Ardentine.Content.Sound.Recipe;

namespace Ardentine.Content.Sound;

// Play these in the interface's group, so that they are heard while the game is paused.
public static partial class Sounds
{
    /// <summary>The selection or the pointer moves onto a control.</summary>
    public static SoundClip ButtonSelect { get; } = Effect(Faint, Dry,
    [
        Knock(0.04f, 1250),
        Chime(0.08f, 2349).Level(-8),
        Hiss(0.01f, 5000).Level(-8),
    ]);

    /// <summary>
    /// The Steel waits 0.015, until the Hiss of 0.012 is over, so that the ring follows the click
    /// instead of blurring it.
    /// </summary>
    public static SoundClip ButtonPress { get; } = Effect(Medium, Room,
    [
        Knock(0.05f, 680),
        Thump(0.08f, 280, 140).Level(-3),
        Steel(0.22f, 1760).At(0.015f).Level(-6),
        Hiss(0.012f, 3500).Level(-4),
    ]);

    /// <summary>
    /// The second Knock comes 0.06 later and five steps lower, and the Steel enters with it;
    /// OptionChange steps up by five instead.
    /// </summary>
    public static SoundClip ButtonBack { get; } = Effect(Quiet, Room,
    [
        Knock(0.06f, 640).Repeat(0.06f, 0, -5),
        Air(0.14f, 1900, 600).Level(-7),
        Steel(0.16f, 1175).At(0.06f).Level(-11),
    ]);

    /// <summary>
    /// Knock and Buzz share one Repeat, so they strike together twice; change both gaps alike. The
    /// Buzz lasts 0.09 of the 0.1 gap, which keeps the two strikes apart.
    /// </summary>
    public static SoundClip ButtonRefused { get; } = Effect(Medium, Dry,
    [
        Knock(0.08f, 190).Repeat(0.1f, 0, -1),
        Buzz(0.09f, 98).Repeat(0.1f, 0, -1).Level(-5),
    ]);

    /// <summary>
    /// The Chime enters at 0.04, together with the second, higher Knock.
    /// </summary>
    public static SoundClip OptionChange { get; } = Effect(Quiet, Dry,
    [
        Knock(0.03f, 950).Repeat(0.04f, 0, 5),
        Chime(0.12f, 1760).At(0.04f).Level(-7),
    ]);

    /// <summary>
    /// The Knock comes at 0.18, just as the Debris ends, like the page settling while the last of
    /// the Air fades.
    /// </summary>
    public static SoundClip PageTurn { get; } = Effect(Quiet, Dry,
    [
        Air(0.24f, 700, 3400, 1700).Swell(0.4f).Flutter(45, 0.35f).Across(0.5f, -0.5f),
        Debris(0.18f, 4600, 12).Swell(0.4f).Level(-12),
        Knock(0.05f, 360).At(0.18f).Level(-9),
    ]);

    /// <summary>The sweep between two scenes.</summary>
    public static SoundClip Transition { get; } = Effect(Quiet, Room,
    [
        Air(0.7f, 220, 2100, 400).Swell(0.5f).Across(-0.7f, 0.7f),
        Rumble(0.7f, 100, 260, 90).Swell(0.5f).Level(-3),
    ]);

    /// <summary>
    /// Steel and Thump land together at 0.15, shortly before the rising Whistle ends at 0.2, so no
    /// hole opens ahead of the blow.
    /// </summary>
    public static SoundClip LevelStart { get; } = Effect(Strong, Hall,
    [
        Whistle(0.2f, 2200, 5200).Swell(0.8f).Level(-5),
        Steel(0.8f, 1175).At(0.15f).Level(-4).Wide(),
        Thump(0.45f, 160, 49).At(0.15f).Driven(1.2f),
    ]);

    /// <summary>
    /// Iron and Thump strike first, then the Chime notes climb at 0.08, 0.15 and 0.22.
    /// </summary>
    public static SoundClip Purchase { get; } = Effect(Strong, Hall,
    [
        Iron(0.3f, 880).Level(-2),
        Thump(0.18f, 220, 80).Level(-2),
        Chime(0.55f, 1175).At(0.08f).Repeat(0.07f, 0, 7, 12),
        Debris(0.4f, 6000, 16).At(0.05f).Level(-12).Wide(),
    ]);

    /// <summary>The relay comes alive.</summary>
    public static SoundClip DialogOpen { get; } = Effect(Quiet, Room,
    [
        Air(0.13f, 2200, 2900).Flutter(55, 0.9f).Level(-4),
        Knock(0.02f, 1500).Level(-4),
        Chime(0.16f, 880).At(0.07f).Repeat(0.06f, 0, 5),
    ]);

    public static SoundClip DialogNext { get; } = Effect(Faint, Dry,
    [
        Knock(0.03f, 1100),
        Air(0.06f, 2600).Flutter(70, 0.9f).Level(-5),
        Chime(0.1f, 1175).Level(-5),
    ]);

    /// <summary>
    /// The low layers are tuned in octaves: the Thump sinks to 37, the Buzz sits at 73.4 and the
    /// Bell at 147. Move them together, or they will beat against each other.
    /// </summary>
    public static SoundClip TitleImpact { get; } = Effect(Huge, Hall,
    [
        Hiss(0.05f, 1500),
        Thump(1.5f, 150, 37).Driven(2.5f),
        Rumble(1.8f, 3200, 240, 70).Level(-3).Wide(),
        Steel(1.8f, 880).Level(-8).Wide(),
        Bell(2.8f, 147).Level(-3),
        Buzz(1.8f, 73.4f).Repeat(0, 0, 7).Driven(3).Level(-11).Wide(),
    ]);

    /// <summary>
    /// The Air sinks from 2600 to 400, and WindowClose sends it back up from 450 to 2600.
    /// </summary>
    public static SoundClip PauseWindow { get; } = Effect(Medium, Room,
    [
        Air(0.28f, 2600, 400).Swell(0.2f).Level(-3).Wide(),
        Thump(0.16f, 200, 80).Level(-2),
        Chime(0.45f, 880).Repeat(0.08f, 0, -5).Level(-2),
    ]);

    /// <summary>
    /// The Knock lasts from 0.15 to 0.2, inside the Air of 0.22, so the sweep ends on it.
    /// </summary>
    public static SoundClip WindowClose { get; } = Effect(Quiet, Room,
    [
        Air(0.22f, 450, 2600).Swell(0.6f).Wide(),
        Knock(0.05f, 520).At(0.15f).Level(-3),
    ]);

    /// <summary>A short fanfare.</summary>
    public static SoundClip CompletedWindow { get; } = Effect(Loud, Hall,
    [
        Buzz(0.2f, 220).Swell(0.12f).Repeat(0.14f, 0, 5, 7).Level(-1).Wide(),
        Buzz(2, 147).At(0.42f).Swell(0.03f).Repeat(0, 0, 7, 12, 16, 19).Level(-5).Wide(),
        Thump(0.6f, 150, 73).At(0.42f),
        Chime(1.2f, 1175).At(0.42f).Repeat(0.09f, 0, 4, 7, 12).Level(-8),
        Shimmer(1.8f, 3800).At(0.42f).Level(-12).Wide(),
    ]);

    /// <summary>A bell, and three chords sinking.</summary>
    public static SoundClip DefeatedWindow { get; } = Effect(Strong, Hall,
    [
        Bell(3, 147).Wide(),
        Thump(0.9f, 110, 37).Level(-1),
        Buzz(1, 220).Swell(0.2f).Repeat(0.55f, 0, -2, -4).Level(-7).Wide(),
        Buzz(2.6f, 73.4f).Swell(0.3f).Repeat(0, 0, 12).Level(-10),
    ]);

    /// <summary>A row of the result lands.</summary>
    public static SoundClip RankStamp { get; } = Effect(Strong, Room,
    [
        Hiss(0.015f, 2200),
        Thump(0.2f, 220, 68).Driven(1.8f),
        Iron(0.24f, 620).Level(-5),
        Air(0.08f, 1200, 500).Level(-4),
    ]);

    /// <summary>The style meter gains a level.</summary>
    public static SoundClip StyleUp { get; } = Effect(Quiet, Room,
    [
        Air(0.16f, 1200, 5200).Swell(0.7f).Level(-4),
        Steel(0.35f, 1760).At(0.1f),
        Chime(0.3f, 880).At(0.04f).Repeat(0.06f, 0, 7).Level(-3),
    ]);

    /// <summary>The way on is open.</summary>
    public static SoundClip WaveCleared { get; } = Effect(Medium, Hall,
    [
        Chime(0.5f, 587).Repeat(0.11f, 0, 7, 12),
        Air(0.45f, 500, 3200).Swell(0.5f).Across(-0.4f, 0.6f).Level(-7),
        Thump(0.2f, 170, 73).Level(-5),
    ]);

    /// <summary>
    /// Five Chime notes start 0.09 apart, the last at 0.36, and the Buzz chord slips in beneath
    /// them at 0.25.
    /// </summary>
    public static SoundClip Achievement { get; } = Effect(Strong, Hall,
    [
        Chime(0.8f, 880).Repeat(0.09f, 0, 5, 9, 12, 17).Wide(),
        Buzz(1.2f, 294).At(0.25f).Swell(0.15f).Repeat(0, 0, 4, 7).Level(-12).Wide(),
        Shimmer(1.1f, 5500).At(0.3f).Level(-13).Wide(),
    ]);
}
