namespace Ardentine.Content;

/// <summary>What is drawn before what in the world. The backdrop lies at -100 and its foreground at 0.</summary>
internal static class SortingOrders
{
    public const int Props = -50;
    public const int Bosses = -45;
    public const int LargeEnemies = -30;
    public const int Enemies = -15;
    public const int SmallEnemies = -5;

    /// <summary>Sparks, blood and bursts: behind the hero, or he would vanish among them in a crowd.</summary>
    public const int Impacts = 8;
    public const int Hero = 10;
    public const int Effects = 20;
}
