namespace Ardentine.Battle;

// The row of arenas along the x axis, their walls and the way between them.
public sealed partial class Game
{
    private const float SingleArenaRange = 20;

    /// <summary>How far outside the hero's limit a wall is drawn.</summary>
    private const float WallMargin = 0.5f;

    /// <summary>How far inside each of the hero's limits the camera's centre stops.</summary>
    private const float CameraMargin = 9;

    private Antena?[] _waveAntenas = [];

    public required SpriteView LeftWall { get; init; }

    public required SpriteView RightWall { get; init; }

    /// <summary>The strip below the floor, which the backdrop tints.</summary>
    public required SpriteView Underground { get; init; }

    /// <summary>The arrow that shows while the way to the next arena is open.</summary>
    public required Node Go { get; init; }

    /// <summary>The width of an arena.</summary>
    public float WaveRange { get; set; } = 30;

    /// <summary>The gap between two arenas.</summary>
    public float WaveDistance { get; init; } = 40;

    /// <summary>The antenna of the current wave, if it has one.</summary>
    public BasePersonController? Antena { get; private set; }

    /// <summary>The x of an arena's centre.</summary>
    public float GetWavePosition(int waveIndex) => waveIndex * (WaveRange + WaveDistance);

    private static Node SpawnAt(Func<Node> template, float x)
    {
        var node = template();
        node.X = x;
        return node.Spawn();
    }

    /// <summary>The x at which the arena after a wave's own begins.</summary>
    private float EntranceAfter(int waveIndex) => GetWavePosition(waveIndex) + (WaveRange / 2) + WaveDistance;

    private void BuildArenas()
    {
        if (WaveCount == 1)
            WaveRange = SingleArenaRange;
        Runtime.Library.Templates[BackgroundTemplate(_gameLevel.Background)]().Spawn().Get<Background>().Create(WaveCount);

        _waveAntenas = new Antena?[WaveCount];
        for (var i = 0; i < WaveCount; i++)
        {
            if (_gameLevel.Waves[i].HasAntena)
                _waveAntenas[i] = SpawnAt(AntenaTemplate, GetWavePosition(i)).Get<Antena>();
            if (_gameLevel.Waves[i].HasAid)
                SpawnAt(AidTemplate, EntranceAfter(i));
        }

        LeftWall.TweenColor(Color.Gray, 1).Looped(Tween.Forever, yoyo: true);
        RightWall.TweenColor(Color.Gray, 1).Looped(Tween.Forever, yoyo: true);
        Go.IsActive = false;
    }

    private void CloseArena()
    {
        Hero.LeftWall = GetWavePosition(_waveIndex) - (WaveRange / 2);
        LeftWall.Node.X = Hero.LeftWall - WallMargin;
        ExtendToArena();
        Go.IsActive = false;
        Go.KillTweens();
    }

    private void OpenWay()
    {
        ExtendToArena();
        Go.LocalScale = Vector2.One;
        Go.IsActive = true;
        Go.TweenScale(1.5f, 0.5f).Looped(Tween.Forever, yoyo: true);
    }

    /// <summary>
    /// Puts the right wall at the far end of the current wave's arena, and lets the camera roam between the walls.
    /// </summary>
    private void ExtendToArena()
    {
        Hero.RightWall = GetWavePosition(_waveIndex) + (WaveRange / 2);
        RightWall.Node.X = Hero.RightWall + WallMargin;

        var zone = CameraFollow.Zone;
        CameraFollow.Zone = new(new(Hero.LeftWall + CameraMargin, zone.Min.Y), new(Hero.RightWall - CameraMargin, zone.Max.Y));
    }
}
