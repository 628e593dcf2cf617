using Ardentine.Battle;

namespace Ardentine.Workbench;

public enum BotKind
{
    Skilled,
    Masher,
    Idle,
}

/// <summary>A player at the keyboard. It reads the dialogs, walks to each arena and fights. It leaves windows alone.</summary>
public abstract class Bot : Component
{
    /// <summary>The real seconds between two decisions, the same at any frame rate.</summary>
    private const float Beat = 1 / 30f;

    private double _nextBeat;
    private Game? _game;

    private protected Fingers Fingers { get; } = new();

    /// <summary>Lets a bot play every battle of a run from now on. Destroy its node to take over.</summary>
    public static Bot Join(HeadlessRun run, BotKind kind = BotKind.Skilled)
    {
        var bot = run.Spawn<Bot>(kind switch
        {
            BotKind.Skilled => new SkilledBot(),
            BotKind.Masher => new MasherBot(),
            _ => new IdleBot(),
        });
        bot.Node.IsPersistent = true;
        return bot;
    }

    /// <summary>
    /// The way to the middle of the arena that is next or now, where a player waits for what is not in view yet.
    /// </summary>
    internal static int WayToArena(Game game)
    {
        var way = game.GetWavePosition(game.WaveIndex) - game.Hero.Node.X;
        return !game.IsWave ? 1 : MathF.Abs(way) > 1 ? MathF.Sign(way) : 0;
    }

    protected override void Update()
    {
        if (Clock.RealTime < _nextBeat - (Clock.RealDelta / 2))
            return;

        _nextBeat = Math.Max(_nextBeat, Clock.RealTime - Beat) + Beat;
        if (Game.Instance is { Result: null } game)
            Play(game);
        Fingers.Apply();
    }

    protected override void OnDisable() => Fingers.Apply();

    /// <summary>Forgets the battle before.</summary>
    protected virtual void Begin(Game game)
    {
    }

    /// <summary>Chooses the keys for one beat, in a wave or between two.</summary>
    protected abstract void Fight(Game game);

    private void Play(Game game)
    {
        if (game != _game)
            Begin(_game = game);

        if (game.IsDialog)
            Fingers.Tap(Key.Enter);
        else if (!game.GameOver)
            Fight(game);
    }
}
