/*
 * Holds the names under which input is looked up, so that callers such as CartoonPlayer share one
 * spelling with whatever defines the inputs.
 */
namespace Ardentine.Core;

/// <summary>The names of the player's inputs.</summary>
public static class Inputs
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Attack = "Attack";
    public const string Special = "Special";
    public const string Jump = "Jump";
    public const string Fire = "Fire";
    public const string Energy = "Energy";
    public const string Pause = "Pause";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
}
