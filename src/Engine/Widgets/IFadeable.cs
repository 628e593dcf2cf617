namespace Ardentine.Engine.Widgets;

/// <summary>Something whose opacity can be tweened.</summary>
public interface IFadeable
{
    Node Node { get; }

    float Alpha { get; set; }
}
