using System.ComponentModel;

namespace Ardentine.Core;

/// <summary>Where the hero must be to perform a move.</summary>
public enum MoveState
{
    [Description("")]
    None,

    [Description("IN AIR")]
    InAir,

    [Description("LYING")]
    Lying,
}
