namespace Ardentine.Battle;

// The pace of play: energy focus, the pause and the slow motion of the last kill. All their tweens run in real time.
public sealed partial class Game
{
    private const float LeastFocusEnergy = 0.1f;
    private const float FocusDrain = 0.1f;
    private const float FocusSwitchTime = 0.25f;

    private readonly List<Tween> _focusTweens = [];
    private Tween? _timescaleTween;
    private float _energyFocusAplha;
    private bool _wasSlowMo;

    /// <summary>The overlay of the focus. Its alpha at creation is the one that it fades in to.</summary>
    public required Picture EnergyFocusImage { get; init; }

    public required Emitter EnergyEffect { get; init; }

    public bool IsEnergyFocusActive { get; private set; }

    /// <summary>The speed of the game, which the pitch of its sound follows.</summary>
    public static float TimeScale
    {
        get => Clock.Scale;
        set => Clock.Scale = Runtime.Mixer.Pitch = value;
    }

    /// <summary>Turns the focus on, if there is energy for it, or off. It halves the speed of all but the hero.</summary>
    public void SwitchEnergyFocus()
    {
        if (_wasSlowMo)
            return;

        _focusTweens.ForEach(static tween => tween.Kill());
        _focusTweens.Clear();
        IsEnergyFocusActive = !IsEnergyFocusActive;
        var isOn = IsEnergyFocusActive && Hero.Energy > LeastFocusEnergy;

        _timescaleTween = TweenTimeScale(isOn ? 0.5f : 1, FocusSwitchTime);
        var animator = Hero.Animator;
        var speed = Tween.Of(Node, () => animator.Speed, value => animator.Speed = value, isOn ? 2.25f : 1, FocusSwitchTime);
        var fade = EnergyFocusImage.TweenAlpha(isOn ? _energyFocusAplha : 0, FocusSwitchTime);
        _focusTweens.AddRange(_timescaleTween, speed.Unscaled(), fade.Unscaled());

        if (isOn)
        {
            EnergyFocusImage.Node.IsActive = true;
            EnergyEffect.Play();
        }
        else
        {
            _timescaleTween.Then(() => IsEnergyFocusActive = false);
            fade.Then(() => EnergyFocusImage.Node.IsActive = false);
            EnergyEffect.Stop();
        }
    }

    /// <summary>Refused while anything else holds or is changing the pace, since that would undo the pause.</summary>
    public void Pause()
    {
        if (PauseWindow.Node.IsActive || IsDialog || TimeScale < 1 || _timescaleTween is { IsPlaying: true })
            return;

        TimeScale = 0;
        Hero.IsKeysEnabled = false;
        PauseWindow.Show(() =>
        {
            TimeScale = 1;
            Hero.IsKeysEnabled = true;
        });
    }

    /// <summary>Starts the slow motion if the level's last enemy has just been beaten.</summary>
    public void CheckForSlowMo()
    {
        var isLastFight = _waveIndex + 1 == WaveCount && !Go.IsActive;
        if (_wasSlowMo || !isLastFight || _isEnemyCreating || _enemies.Exists(static enemy => enemy.Health > 0))
            return;

        if (IsEnergyFocusActive)
            SwitchEnergyFocus();
        _timescaleTween?.Complete();

        _wasSlowMo = true;
        Hero.IsKeysEnabled = false;
        Gamepad.Node.IsActive = false;
        if (_gameLevel.EndDialogs.Count == 0)
            MusicPlayer.Stop();
        TweenTimeScale(0.1f, 0.2f).Then(() => TweenTimeScale(1, 1).After(2));
        if (WaveCount > 1)
            CameraFollow.OrthoZoom = 0.75f;
    }

    private void DrainEnergy()
    {
        if (!IsEnergyFocusActive)
            return;

        Hero.Energy -= FocusDrain * Clock.RealDelta;
        if (Hero.Energy <= 0)
            SwitchEnergyFocus();
    }

    private Tween TweenTimeScale(float to, float seconds) =>
        Tween.Of(Node, static () => TimeScale, static scale => TimeScale = scale, to, seconds).Unscaled();
}
