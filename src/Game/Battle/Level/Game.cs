using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Battle;

/// <summary>The controller of the battle scene: it leads the hero from arena to arena, and ends the level.</summary>
public sealed partial class Game : Component
{
    private GameLevel _gameLevel = new();
    private int _waveIndex;
    private bool _isWave;

    /// <summary>Seconds of game time, without dialogs and the defeated window.</summary>
    private float _levelTime;

    /// <summary>The running controller; null outside the battle.</summary>
    public static Game? Instance => Shared.Instance.Alive();

    public required CameraFollow CameraFollow { get; init; }

    public required HeroController Hero { get; init; }

    public required StyleCalculator StyleCalculator { get; init; }

    public required MusicPlayer MusicPlayer { get; init; }

    public required VirtualGamepad Gamepad { get; init; }

    public required BossHealthBar BossHealthBar { get; init; }

    public required DialogPanel DialogPanel { get; init; }

    public required PauseWindow PauseWindow { get; init; }

    public required CompletedWindow CompletedWindow { get; init; }

    public required DefeatedWindow DefeatedWindow { get; init; }

    /// <summary>True from a defeat until a revive. Enemies idle meanwhile.</summary>
    public bool GameOver { get; private set; }

    /// <summary>Whether a story dialog is showing.</summary>
    public bool IsDialog => DialogPanel.IsDialog;

    /// <summary>The wave being fought, or the next one; the number of waves once all are cleared.</summary>
    public int WaveIndex => _waveIndex;

    /// <summary>True from a wave's start until it is cleared.</summary>
    public bool IsWave => _isWave;

    private static ProcessState Shared => Runtime.Shared<ProcessState>();

    private int WaveCount => _gameLevel.Waves.Count;

    /// <summary>Runs an action after some game time, or at once without a delay. It never runs if the scene ends first.</summary>
    public void Invoke(Action action, float delay)
    {
        if (delay <= 0)
            action();
        else
            Run(Delayed(action, delay));
    }

    protected override void Update()
    {
        DrainEnergy();
        if (!IsDialog && !DefeatedWindow.Node.IsActive)
            _levelTime += Clock.Delta;

        if (_isWave && !_isEnemyCreating && _enemies.Count == 0)
            ClearWave();
        if (!_isWave && _waveIndex < WaveCount && Hero.Node.X >= GetWavePosition(_waveIndex))
            StartWave(_gameLevel.Waves[_waveIndex]);
        if (!GameOver && (Hero.Health < 0 || Antena.Alive() is { Health: <= 0 }))
            Defeat();
    }

    private static IEnumerator<Wait> Delayed(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private void StartWave(Wave wave)
    {
        _isWave = true;
        CloseArena();
        StyleCalculator.IsPointsEnabled = true;
        if (wave.Dialogs.Count > 0)
        {
            Hero.IsKeysEnabled = false;
            Gamepad.SetEnabled(false);
            DialogPanel.AddDialogs(wave.Dialogs, () =>
            {
                Hero.IsKeysEnabled = true;
                Gamepad.SetEnabled(true);
                HandOverNewWeapon();
            });
        }

        Run(CreateWaveEnemies(wave));
    }

    private void ClearWave()
    {
        _isWave = false;
        _waveIndex++;
        StyleCalculator.ClearPoints();
        StyleCalculator.ClearCombo();
        StyleCalculator.IsPointsEnabled = false;

        if (_waveIndex < WaveCount)
            OpenWay();
        else if (App.CurrentGameLevel == FinalLevel)
            Run(DoFinalScene(PlayEndDialogs));
        else
            PlayEndDialogs();
    }

    private void PlayEndDialogs()
    {
        if (_gameLevel.EndDialogs.Count == 0)
            CompleteLevel();
        else
            DialogPanel.AddDialogs(_gameLevel.EndDialogs, CompleteLevel);
    }

    private sealed class ProcessState
    {
        public Game? Instance { get; set; }

        /// <summary>One less than the levels won since the process started.</summary>
        public int WinsCount { get; set; } = -1;
    }
}
