namespace Ardentine.Core;

/// <summary>The names under which scenes are loaded.</summary>
public static class SceneNames
{
    public const string First = "First";
    public const string Menu = "Menu";
    public const string StartCartoons = "Start Cartoons";
    public const string Game = "Game";
    public const string FinalCartoons = "Final Cartoons";
}
