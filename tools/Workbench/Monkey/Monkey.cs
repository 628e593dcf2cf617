/*
 * Plays at random by reporting keys, mouse and touches to the input state, one call of Act for
 * each frame. Act counts the frame, changes the mood when it is due, lifts keys, moves the fingers
 * that are down, lets the mood act, and returns the length of the frame. Moods only start presses
 * and touches; the list of releases and the finger array carry them on over later frames, even
 * into another mood. The choices are drawn from the dice.
 */
using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>Hands with no plan. They change mood every few seconds, or they would never get far into anything.</summary>
internal sealed class Monkey(Runtime runtime, Dice dice)
{
    private const int Fingers = 3;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// Repeated entries weigh the draw: Enter comes up twice in eight.
    /// </summary>
    private static readonly Key[] MenuKeys =
        [Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Enter, Key.PadA, Key.PadRightShoulder];
    private static readonly Key[] FightKeys = [Key.J, Key.J, Key.J, Key.J, Key.J, Key.J, Key.K, Key.L, Key.Space, Key.Enter];
    private static readonly Vector2[] ViewSizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 400)];

    private readonly List<(Key Key, int Frame)> _releases = [];
    /// <summary>
    /// Where each finger is down, or null while it is lifted.
    /// </summary>
    private readonly Vector2?[] _fingers = new Vector2?[Fingers];
    private Action _mood = Rest;
    private int _frame;
    private int _moodEnds;
    /// <summary>
    /// The frame length for the whole mood, or null to draw a new one each frame.
    /// </summary>
    private float? _frameTime;

    private InputState Input => runtime.Input;

    private bool IsInFight => Game.Instance is { GameOver: false, Result: null } && runtime.Clock.Scale > 0;

    /// <summary>Does something or nothing, and returns how long the frame is to be.</summary>
    public float Act()
    {
        // The first call picks a mood, as the end is still 0. A brawl stops as soon as the fight
        // does, while other moods run out their time.
        if (++_frame >= _moodEnds || (_mood == Brawl && !IsInFight))
            ChangeMood();
        foreach (var (key, _) in _releases.Where(release => release.Frame <= _frame))
            Input.Report(key, isDown: false);
        _releases.RemoveAll(release => release.Frame <= _frame);

        // Before the mood, so that a finger put down in this frame reports only its beginning and
        // first moves in the next.
        MoveFingers();
        _mood();
        if (OneIn(3000))
            Input.ReleaseAll();
        if (OneIn(5000))
            runtime.ViewSize = Any(ViewSizes);
        // Without a steady length, one frame in twenty takes either 0 or 0.3 seconds and the
        // others 2 to 50 milliseconds.
        return _frameTime ?? (OneIn(20) ? dice.Below(2) * 0.3f : dice.Range(0.002f, 0.05f));
    }

    private static void Rest()
    {
    }

    private bool OneIn(int chances) => dice.Below(chances) == 0;

    private T Any<T>(IReadOnlyList<T> things) => things[dice.Below(things.Count)];

    private void ChangeMood()
    {
        // Three of four changes during a fight lead to a brawl; the fourth leaves room for menus
        // and stray input.
        var isFighting = IsInFight && !OneIn(4);
        _mood = isFighting ? Brawl : Any<Action>([Flail, Browse, Click, Poke, Rest]);
        _moodEnds = _frame + dice.Below(isFighting ? 900 : 240);
        _frameTime = Any<float?>([1 / 20f, 1 / 30f, 1 / 60f, 1 / 144f, null, null]);
    }

    private void Flail()
    {
        if (OneIn(2))
            Hold(Any(AllKeys), OneIn(10) ? 120 : 6);
        if (OneIn(4))
            Input.MousePosition = Somewhere();
        if (OneIn(30))
            Poke();
    }

    private void Browse()
    {
        if (OneIn(4))
            Hold(OneIn(25) ? Key.Escape : Any(MenuKeys), 3);
    }

    private void Click()
    {
        if (!OneIn(6))
            return;

        Input.MousePosition = Somewhere();
        Hold(Key.MouseLeft, 5);
    }

    private void Poke()
    {
        var finger = dice.Below(Fingers);
        if (_fingers[finger] is null && OneIn(5))
            Input.Report(new Touch(finger, (_fingers[finger] = Somewhere()).Value, TouchPhase.Began));
    }

    /// <summary>Makes for the nearest enemy, or onward, and hits out.</summary>
    private void Brawl()
    {
        if (Game.Instance is not { } game || !OneIn(3))
            return;

        // Signed, so it also tells the direction. With no living enemy it is the largest float,
        // which counts as far away to the right and sends the hero onward.
        var distance = game.GetEnemies().Where(enemy => enemy.Health > 0).Select(enemy => enemy.Node.X - game.Hero.Node.X)
            .DefaultIfEmpty(float.MaxValue).MinBy(MathF.Abs);
        var isNear = MathF.Abs(distance) < 3;
        // A near enemy needs a step only if the hero faces away: at -2 with facing 1 the product
        // is negative, and Left is held to turn.
        if (!isNear || distance * game.Hero.Facing < 0)
            Hold(distance > 0 ? Key.Right : Key.Left, 12);
        if (isNear || game.IsDialog || OneIn(20))
            Hold(OneIn(40) ? Any([Key.E, Key.Up]) : Any(FightKeys), 2);
    }

    private void MoveFingers()
    {
        for (var finger = 0; finger < Fingers; finger++)
        {
            if (_fingers[finger] is not { } place)
                continue;

            place += OneIn(8) ? new(dice.Range(-200, 200), dice.Range(-80, 80)) : Vector2.Zero;
            // Three quarters of the frames keep the finger down. Of the others, one in twelve
            // cancels the touch and the rest end it.
            var phase = !OneIn(4) ? TouchPhase.Held : OneIn(12) ? TouchPhase.Cancelled : TouchPhase.Ended;
            Input.Report(new Touch(finger, place, phase));
            _fingers[finger] = phase == TouchPhase.Held ? place : null;
        }
    }

    private void Hold(Key key, int mostFrames)
    {
        Input.Report(key, isDown: true);
        // At least one frame ahead, so the game sees the key down: with 2 as the most, it is
        // lifted one or two frames later.
        _releases.Add((key, _frame + 1 + dice.Below(mostFrames)));
    }

    /// <summary>Mostly a button; otherwise anywhere, even outside the view.</summary>
    private Vector2 Somewhere() => !OneIn(4) && runtime.Scene.FindAll<Button>().ToList() is [_, ..] buttons
        ? Any(buttons).ViewPosition
        : runtime.ViewSize * new Vector2(dice.Range(-0.1f, 1.1f), dice.Range(-0.1f, 1.1f));
}
