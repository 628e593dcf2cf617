namespace Ardentine.Battle;

// Defeat, and the one revive of an attempt.
public sealed partial class Game
{
    public bool WasRevived { get; private set; }

    /// <summary>Heals the hero and the antenna and clears some room around them. It costs one rank.</summary>
    public void Revive()
    {
        if (WasRevived)
            return;

        WasRevived = true;
        if (Antena.Alive() is { } antena)
            antena.Heal(antena.MaxHealth);
        Hero.Heal(Hero.MaxHealth);
        Report("Revived");
        if (WaveCount == 1)
            return;

        foreach (var enemy in _enemies.Where(enemy => enemy is not Tentacle))
            enemy.Node.X += 0.7f * WaveRange * (enemy.Node.X > GetWavePosition(_waveIndex) ? 1 : -1);
    }

    private void Defeat()
    {
        if (IsEnergyFocusActive)
            SwitchEnergyFocus();
        StyleCalculator.ClearPoints();
        GameOver = true;
        Hero.IsKeysEnabled = false;
        Invoke(ConfirmDefeat, 0.5f);
    }

    private void ConfirmDefeat()
    {
        // A hero who falls together with the last enemy has won all the same.
        if (_wasSlowMo)
        {
            if (Hero.Health <= 0)
                Hero.Heal(0.1f);
            return;
        }

        MusicPlayer.Stop();
        DefeatedWindow.Show(() =>
        {
            MusicPlayer.Play(MusicPlayer.RandomTrack);
            GameOver = false;
            Hero.IsKeysEnabled = true;
        });
    }
}
