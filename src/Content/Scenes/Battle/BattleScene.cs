/*
 * Assembles the battle's nodes and wires them into one Game component, then has the art and sounds
 * of the level's enemies prepared. Build makes the hero first, because the camera, the walls and
 * the aura are placed from him, and the interface before Game, which takes its windows and panels.
 * The level and difficulty come from App and the test flag from IsTrial; all of them are read
 * during Build, so they must be set before it runs.
 */
using Ardentine.Battle;
using Ardentine.Content.Services;
using Ardentine.Content.Sound;
using Ardentine.Core;

namespace Ardentine.Content.Scenes;

/// <summary>The scene in which every level is fought.</summary>
public static class BattleScene
{
    public const string HeroTemplate = "Hero";
    public const string VeylaTemplate = "Veyla";

    /// <summary>Far enough from the first arena's centre for a few steps before its wave starts.</summary>
    private const float HeroStart = -8;

    /// <summary>Whether battles run in test mode, in which a win earns nothing.</summary>
    public static bool IsTrial
    {
        get => Runtime.Shared<Mode>().IsTrial;
        set => Runtime.Shared<Mode>().IsTrial = value;
    }

    public static IEnumerable<Node> Build()
    {
        var templates = Runtime.Current.Library.Templates;
        var hero = templates[HeroTemplate]().Get<HeroController>();
        // Must precede the camera, which starts at the hero's x but no further left than -6: from
        // -8 it opens at -6.
        hero.Node.X = HeroStart;
        var camera = BattleCamera.Build(hero.Node);
        var ui = BattleInterface.Build();

        // Each wall stands half a unit outside the hero's limit. Arena.Wall mirrors its picture by
        // the sign of x, so the left limit has to be negative for the two to face each other.
        var (leftWall, rightWall) = (Arena.Wall(hero.LeftWall - 0.5f), Arena.Wall(hero.RightWall + 0.5f));
        var level = new Node("Level");
        // Game's values are worked out before it is added, so the music and the underground are
        // already children of the level by then. App counts levels from 0 and TestLevel from 1:
        // trial level 3 is stored as 2 and passed on as 3.
        level.Add(new Game
        {
            Hero = hero,
            CameraFollow = camera,
            MusicPlayer = AddMusic(level),
            LeftWall = leftWall,
            RightWall = rightWall,
            Underground = Arena.AddUnderground(level),
            Go = Arena.AddGoSign(ui.Root.FindNamed("Hud")!),
            EnergyEffect = FocusAura.AddTo(hero.Node),
            EnergyFocusImage = ui.FocusOverlay,
            Gamepad = ui.Gamepad,
            StyleCalculator = ui.StyleCalculator,
            BossHealthBar = ui.BossHealthBar,
            DialogPanel = ui.DialogPanel,
            PauseWindow = ui.PauseWindow,
            CompletedWindow = ui.CompletedWindow,
            DefeatedWindow = ui.DefeatedWindow,
            AntenaTemplate = RelayAntenna.Create,
            AidTemplate = AidLantern.Create,
            VeylaTemplate = () => templates[VeylaTemplate](),
            Test = IsTrial,
            TestLevel = App.CurrentGameLevel + 1,
            TestDifficulty = App.CurrentDifficulty,
        });
        // BattleCues looks up Game on its own node, so both must sit on the level.
        level.Add(new BattleCues());
        ExpectEnemies(App.GetCurrentGameLevel());
        Runtime.Current.Scene.ExpectedPictures.Add(Badge.Medals);

        // The controller comes last, so that everything it sets up has been created.
        return [hero.Node, camera.Node, leftWall.Node, rightWall.Node, ui.Root, level];
    }

    private static MusicPlayer AddMusic(Node parent)
    {
        var node = parent.AddChild("Music");
        node.Add(new SoundSource { Group = SoundGroup.Music, Volume = 0 });
        return node.Add(new MusicPlayer { Musics = Music.Battle });
    }

    /// <summary>Has the art and the sounds of a level's demons prepared before the first of them walks in.</summary>
    private static void ExpectEnemies(GameLevel level)
    {
        var runtime = Runtime.Current;
        // One figure of each kind is built just to be searched, and is not among the nodes that
        // Build returns. ToList keeps the later passes from calling the templates again.
        var figures = KindsIn(level).Select(kind => runtime.Library.Templates[App.EnemyTemplate(kind)]()).ToList();
        // This list must be complete before the next line adds to figures; a lazy query would
        // still be walking figures as it grew, and throw.
        var emitters = figures.SelectMany(figure => figure.FindAll<ProjectileEmitter>()).ToList();
        // Projectiles join the figures so that their sprites and sounds are found too. Emitters
        // inside a projectile are not followed further.
        figures.AddRange(emitters.Select(emitter => emitter.Template().Node));

        var sprites = figures.SelectMany(figure => figure.FindAll<SpriteView>(), (_, view) => view.Sprite);
        runtime.Scene.ExpectedArt.AddRange(sprites.OfType<SvgSprite>().Select(sprite => sprite.Sheet).Distinct());
        foreach (var source in figures.SelectMany(figure => figure.FindAll<SoundSource>()))
            runtime.Mixer.Prepare(source.Clip);
    }

    private static HashSet<EnemyType> KindsIn(GameLevel level)
    {
        // OfType drops a null InstantElement, so a wave without one adds just its Elements.
        var elements = level.Waves.SelectMany(wave => wave.Elements.Append(wave.InstantElement)).OfType<WaveElement>();
        var kinds = elements.Select(element => element.EnemyType).ToHashSet();
        // Tentacles are given as a count on the wave, and the witch's helpers by her own list, so
        // neither need appear among the elements.
        if (level.Waves.Exists(wave => wave.TentaclesCount > 0))
            kinds.Add(EnemyType.Tentacle);
        if (kinds.Contains(EnemyType.BossWitch))
            kinds.UnionWith(Witch.SummonedKinds);
        return kinds;
    }

    private sealed class Mode
    {
        public bool IsTrial { get; set; }
    }
}
