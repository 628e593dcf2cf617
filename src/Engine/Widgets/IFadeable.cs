namespace Ardentine.Engine.Widgets;

/// <summary>Something whose opacity can be tweened.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
