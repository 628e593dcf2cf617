/*
 * Fills the current arena from its wave's data and keeps the list of living enemies that decides
 * when the wave ends. CreateWaveEnemies runs as a coroutine across frames, and Enlist puts its
 * enemies on the list. RemoveEnemy takes them off and books the kill. Update clears the wave only
 * when the list is empty and _isEnemyCreating is false, so a pause between two spawns doesn't end
 * it early.
 */
using System.Runtime.InteropServices;
using Ardentine.Core;

namespace Ardentine.Battle;

// Filling an arena with enemies, and keeping track of them.
public sealed partial class Game
{
    /// <summary>How far outside the arena its enemies appear.</summary>
    private const float SpawnMargin = 4;
    private const float EnergyPerHealth = 0.005f;

    private readonly List<EnemyController> _enemies = [];
    /// <summary>
    /// Kills by weapon index, held until UpdateGameStatistics adds them to the player's record and
    /// empties this.
    /// </summary>
    private readonly Dictionary<int, int> _killedEnemies = [];
    private bool _isEnemyCreating;

    /// <summary>The enemies that keep the wave open, which tentacles do not. Use <see cref="GetEnemies"/> to keep them.</summary>
    public ReadOnlySpan<EnemyController> Enemies => CollectionsMarshal.AsSpan(_enemies);

    /// <summary>A copy of <see cref="Enemies"/>.</summary>
    public EnemyController[] GetEnemies() => [.. _enemies];

    public void AddEnemy(EnemyController enemy)
    {
        // A second entry would outlast the single Remove in RemoveEnemy and keep the wave from
        // ending.
        if (!_enemies.Contains(enemy))
            _enemies.Add(enemy);
    }

    /// <summary>Counts a listed enemy's death, and turns it into energy.</summary>
    public void RemoveEnemy(EnemyController enemy)
    {
        if (!_enemies.Remove(enemy))
            return;

        _killedEnemies[enemy.KilledWeaponIndex] = _killedEnemies.GetValueOrDefault(enemy.KilledWeaponIndex) + 1;
        // With a factor of 1, an enemy of 20 health gives 0.1 energy. Levels of one wave give
        // none.
        if (App.CachedPlayerData.IsEnergyActive && WaveCount > 1)
            Hero.Energy += enemy.MaxHealth / Difficulty.Factor * EnergyPerHealth;
    }

    private IEnumerator<Wait> CreateWaveEnemies(Wave wave)
    {
        _isEnemyCreating = true;
        var center = GetWavePosition(_waveIndex);
        if (wave.InstantElement is { } instant)
            CreateInstantEnemy(wave, instant.EnemyType, center);
        CreateTentacles(wave.TentaclesCount);
        Antena = _waveAntenas[_waveIndex];

        var countsByKind = new Dictionary<EnemyType, int>();
        foreach (var element in wave.Elements)
        {
            // The delay starts only once no dialog shows; one that opens during the delay holds
            // back the next element, not this one.
            while (IsDialog)
                yield return Wait.EndOfFrame;
            yield return Wait.Seconds(element.Delay);

            // At a width of 30, enemies appear 19 to either side of the centre.
            var enemy = Enlist(element.EnemyType, center + (((WaveRange / 2) + SpawnMargin) * (element.FromRightSide ? 1 : -1)));
            if (enemy.IsDecreasingSortingOrder)
            {
                // Each later enemy of a kind is sorted one lower: the third drops by 2.
                var earlier = countsByKind.GetValueOrDefault(element.EnemyType);
                enemy.SortingOrder -= earlier;
                countsByKind[element.EnemyType] = earlier + 1;
            }
        }

        _isEnemyCreating = false;
    }

    private EnemyController Enlist(EnemyType type, float x)
    {
        var enemy = App.CreateEnemy(type);
        enemy.Node.Position = new(x, 0);
        _enemies.Add(enemy);
        return enemy;
    }

    private void CreateInstantEnemy(Wave wave, EnemyType type, float center)
    {
        // Without a position of its own, it stands 7 inside the right edge: 8 right of centre at a
        // width of 30.
        var enemy = Enlist(type, wave.UseInstantElementPosition ? wave.InstantElementPosition : center + (WaveRange / 2) - 7);
        enemy.IsRight = false;
        if (WaveCount == 1)
            BossHealthBar.Show(enemy, wave.BossHealthIcon);
    }

    /// <summary>A wave's tentacles lie in wait in the arena after its own.</summary>
    private void CreateTentacles(int count)
    {
        for (var i = 1; i <= count; i++)
        {
            // Enlist is bypassed, since a listed tentacle in the next arena would hold this wave
            // open.
            var tentacle = App.CreateEnemy(EnemyType.Tentacle);
            tentacle.IsRight = Random.Value() > 0.5f;
            var offset = Random.Range(-0.5f, 0.5f);
            // With the default sizes, wave 0 puts the first at 59 to 60 and the second at 63 to
            // 65.
            tentacle.Node.Position = new(EntranceAfter(_waveIndex) + (Random.Range(4, 5) * i), offset);
            tentacle.Node.Depth = offset;
        }
    }
}
