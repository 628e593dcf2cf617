using Ardentine.Battle;

namespace Ardentine.Core;

/// <summary>Start-up, and the state that outlives every scene.</summary>
public static partial class App
{
    public const string PlayerDataFilename = "player.gd";

    public const string KEY_A = "<color=#4C9649>A</color>";
    public const string KEY_B = "<color=#99182B>B</color>";
    public const string KEY_X = "<color=#3581A0>X</color>";
    public const string KEY_Y = "<color=#AA9540>Y</color>";
    public const string KEY_E = "<color=#999941>E</color>";
    public const string KEY_RIGHT = "RIGHT";
    public const string KEY_LEFT = "LEFT";
    public const string KEY_UP = "UP";
    public const string KEY_DOWN = "DOWN";

    public static bool IsInited => State.IsInited;

    /// <summary>The progress, for reading. Changes start from <see cref="LoadPlayerData"/>.</summary>
    public static PlayerData CachedPlayerData => State.PlayerData ?? throw new InvalidOperationException("App.Init has not run.");

    /// <summary>0 Easy, 1 Normal, 2 Hard.</summary>
    public static int CurrentDifficulty { get => State.Difficulty; set => State.Difficulty = value; }

    /// <summary>The index of the level in its difficulty's list.</summary>
    public static int CurrentGameLevel { get => State.Level; set => State.Level = value; }

    /// <summary>The attempts at the current level since it was chosen.</summary>
    public static int LevelAtempts { get => State.Attempts; set => State.Attempts = value; }

    /// <summary>The pages of the upgrade screen.</summary>
    public static MovesList[] Moves { get => State.Moves; set => State.Moves = value; }

    /// <summary>Whether the menu opens on the upgrade screen at its next visit.</summary>
    public static bool IsShowUpgrade { get => State.IsShowUpgrade; set => State.IsShowUpgrade = value; }

    private static AppState State => Runtime.Shared<AppState>();

    /// <summary>Starts the game up. Any scene may call it; only the first call does anything.</summary>
    public static void Init()
    {
        if (IsInited)
            return;

        State.IsInited = true;
        Runtime.Current.Random.Seed = Runtime.Current.Device.Now.Millisecond;
        State.PlayerData = OpenPlayerData();
        MatchFrameRate();
        ApplyPreferences();

        CreateMoves();
        CreateLevels();
        CreateDialogs();
        CreateAchievements();

        StartCloud(CachedPlayerData);
        StartAds();
    }

    public static List<GameLevel> GetCurrentGameLevels() => State.GameLevels[CurrentDifficulty];

    public static GameLevel GetCurrentGameLevel() => GetCurrentGameLevels()[CurrentGameLevel];

    /// <summary>The name of an enemy's template in the content library.</summary>
    public static string EnemyTemplate(EnemyType type) => $"Enemies/{type}";

    /// <summary>Puts a new enemy into the scene. The caller places it.</summary>
    public static EnemyController CreateEnemy(EnemyType type) =>
        Runtime.Current.Library.Templates[EnemyTemplate(type)]().Spawn().Get<EnemyController>();

    /// <summary>One pulse, as strong as the player likes it.</summary>
    public static void Vibrate()
    {
        var runtime = Runtime.Current;
        if (runtime.Device.CanVibrate && runtime.Preferences.GetInt(PreferenceKeys.Vibration) is > 0 and var strength)
            runtime.Device.Vibrate(5 * strength);
    }

    private static void MatchFrameRate()
    {
        var device = Runtime.Current.Device;
        var highest = device.RefreshRates.Where(rate => double.IsFinite(rate) && rate >= 1).DefaultIfEmpty(60).Max();
        device.TargetFrameRate = (int)Math.Round(highest, MidpointRounding.AwayFromZero);
    }

    private static void ApplyPreferences()
    {
        var preferences = Runtime.Current.Preferences;
        if (preferences.Has(PreferenceKeys.Language))
        {
            Qrv.ChangeLanguage(preferences.GetString(PreferenceKeys.Language));
            return;
        }

        if (Runtime.Current.Device.Language is "ru" or "uk" or "be")
            Qrv.ChangeLanguage(Qrv.Russian);
        preferences.SetString(PreferenceKeys.Language, Qrv.CurrentLanguage.Id);
        preferences.SetInt(PreferenceKeys.Music, 1);
        preferences.SetInt(PreferenceKeys.Sounds, 1);
        preferences.SetInt(PreferenceKeys.ButtonsSize, 1);
        preferences.SetInt(PreferenceKeys.Vibration, 2);
        preferences.Save();
    }

    private sealed class AppState
    {
        public bool IsInited { get; set; }

        public PlayerData? PlayerData { get; set; }

        public PlayerData? CloudPlayerData { get; set; }

        public int Difficulty { get; set; }

        public int Level { get; set; }

        public int Attempts { get; set; }

        public MovesList[] Moves { get; set; } = [];

        public bool IsShowUpgrade { get; set; }

        /// <summary>The level list of each difficulty.</summary>
        public Dictionary<int, List<GameLevel>> GameLevels { get; } = [];

        public OrderedDictionary<AchievementType, GameAchievement[]> Achievements { get; set; } = [];

        public Dictionary<AchievementType, int> AchievementValues { get; } = [];
    }
}
