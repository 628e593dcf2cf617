using System.ComponentModel;

namespace Ardentine.Core;

/// <summary>One press in the sequence that performs a move.</summary>
public enum MoveButton
{
    [Description(App.KEY_RIGHT)]
    Forward,

    [Description(App.KEY_X)]
    Attack,

    [Description($"Hold {App.KEY_X}")]
    HoldAttack,

    [Description(App.KEY_Y)]
    Special,

    [Description(App.KEY_B)]
    Shoot,

    [Description($"Hold {App.KEY_B}")]
    HoldShot,

    [Description($"{App.KEY_LEFT} or {App.KEY_RIGHT} + {App.KEY_A}")]
    Standup,
}
