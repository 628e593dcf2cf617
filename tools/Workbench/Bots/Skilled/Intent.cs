namespace Ardentine.Workbench;

/// <summary>What the bot would do in this beat if nothing threatened it.</summary>
/// <param name="Direction">-1, 0 or 1. With a press it only turns the hero.</param>
internal readonly record struct Intent(int Direction = 0, Key? Press = null, Key? Hold = null)
{
    public bool Walks => Direction != 0 && Press is null or Fingers.Jump;
}
