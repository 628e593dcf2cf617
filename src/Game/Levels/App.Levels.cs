using Ardentine.Levels;

namespace Ardentine.Core;

public static partial class App
{
    /// <summary>Easy and Normal play one and the same hand-made list; Hard plays a generated one.</summary>
    private static void CreateLevels()
    {
        var handMade = HandMadeLevels.Create();
        State.GameLevels.Add(0, handMade);
        State.GameLevels.Add(1, handMade);
        State.GameLevels.Add(2, HardLevels.Create(handMade));
    }

    /// <summary>Hard shares only the boss levels with the hand-made list, and so only their dialogs.</summary>
    private static void CreateDialogs()
    {
        foreach (var conversation in Story.Conversations)
        {
            var level = State.GameLevels[0][conversation.Level];
            if (conversation.Wave is { } wave)
                level.Waves[wave].Dialogs = conversation.ToDialogs();
            else
                level.EndDialogs = conversation.ToDialogs();
        }
    }
}
