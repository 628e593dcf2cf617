namespace Ardentine.Engine.Drawing;

/// <summary>A cut across a ribbon, in the world.</summary>
/// <param name="Along">The sprite's column at this cut, from 0 at its left to 1.</param>
public readonly record struct RibbonEdge(Vector2 Top, Vector2 Bottom, float Along, Vector4 Tint);
