using Ardentine.Core;

namespace Ardentine.Battle;

internal static class Difficulty
{
    /// <summary>What the current difficulty makes of the enemies' health and of the damage that the hero's side takes.</summary>
    public static float Factor => App.CurrentDifficulty switch
    {
        0 => 0.5f,
        2 => 2,
        _ => 1,
    };
}
