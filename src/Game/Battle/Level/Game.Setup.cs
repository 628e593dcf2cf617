using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Battle;

// Choosing and building the level, and what is saved when the scene ends.
public sealed partial class Game
{
    private const int EnergyLevel = 22;
    private const int HammerLevel = 30;
    private const int ScytheLevel = 60;
    private const int FinalLevel = 89;

    /// <summary>Builds an antenna, outside the scene.</summary>
    public required Func<Node> AntenaTemplate { get; init; }

    /// <summary>Builds an aid, outside the scene.</summary>
    public required Func<Node> AidTemplate { get; init; }

    /// <summary>Test mode plays a level of choice, unlocks nothing and saves no result.</summary>
    public bool Test { get; init; }

    public int TestDifficulty { get; init; }

    /// <summary>Counted from 1. Below that, an empty arena for the enemies that are already in the scene.</summary>
    public int TestLevel { get; init; } = -1;

    public static string BackgroundTemplate(int index) => $"Backgrounds/{index}";

    /// <summary>Gives a record what the level of an index brings, and tells whether that was new to it.</summary>
    public static bool Unlock(PlayerData data, int level)
    {
        switch (level)
        {
            case EnergyLevel when !data.IsEnergyActive:
                data.IsEnergyActive = true;
                return true;
            case HammerLevel when data.WeaponsCount == 1:
            case ScytheLevel when data.WeaponsCount == 2:
                data.WeaponsCount++;
                return true;
            default:
                return false;
        }
    }

    protected override void OnCreate()
    {
        Shared.Instance = this;
        App.Init();
        InputModeChecker.InputChanged += OnInputChanged;
        OnInputChanged(InputModeChecker.InputMode);

        _gameLevel = Test ? ChooseTestLevel() : App.GetCurrentGameLevel();
        if (!Test)
            ApplyUnlock();

        BuildArenas();
        MusicPlayer.Play(_gameLevel.MusicIndex);
        _energyFocusAplha = EnergyFocusImage.Alpha;
        EnergyFocusImage.Alpha = 0;

        App.LevelAtempts++;
        var levelsCompleted = App.CachedPlayerData.LevelRanks.GetValueOrDefault(App.CurrentDifficulty)?.Count ?? 0;
        DialogPanel.CanBeSkipped = App.CurrentGameLevel < levelsCompleted || App.LevelAtempts > 1;
    }

    protected override void OnStart()
    {
        Gamepad.SetSize(Runtime.Preferences.GetInt(PreferenceKeys.ButtonsSize));
        Gamepad.SetEnergyActive(App.CachedPlayerData.IsEnergyActive);
        if (App.CurrentGameLevel == EnergyLevel)
            Hero.Energy = 0.5f;
    }

    protected override void OnDestroy()
    {
        InputModeChecker.InputChanged -= OnInputChanged;
        SaveResult();
        if (_waveIndex >= WaveCount)
            return;

        var data = App.LoadPlayerData();
        UpdateGameStatistics(data);
        App.SavePlayerData(data);
        if (Hero.Health <= 0)
            Report("Defeated");
    }

    private static void Report(string outcome) =>
        Analytics.Send($"{outcome} {App.CurrentDifficulty}", "Level", App.CurrentGameLevel);

    private static void ApplyUnlock()
    {
        var data = App.LoadPlayerData();
        if (Unlock(data, App.CurrentGameLevel))
            App.SavePlayerData(data);
    }

    /// <summary>After the dialog that announces a weapon, the hero has it in his hand.</summary>
    private void HandOverNewWeapon()
    {
        if (_waveIndex == 0 && App.CurrentGameLevel == HammerLevel)
            Hero.NextWeapon();
        else if (_waveIndex == 0 && App.CurrentGameLevel == ScytheLevel)
            Hero.PrevWeapon();
    }

    private GameLevel ChooseTestLevel()
    {
        App.CurrentDifficulty = TestDifficulty;
        _enemies.AddRange(Runtime.Scene.FindAll<EnemyController>());
        if (TestLevel < 1)
        {
            return new()
            {
                RankTimes = [1000, 1000, 1000],
                RankDamages = [10, 10, 10],
                RankPoints = [0, 0, 0, 0],
                Waves = [new()],
            };
        }

        App.CurrentGameLevel = TestLevel - 1;
        return App.GetCurrentGameLevel();
    }

    private void OnInputChanged(InputMode mode)
    {
        if (!CompletedWindow.Node.IsActive)
            Gamepad.Node.IsActive = mode == InputMode.Mouse;
    }
}
