namespace Ardentine.Engine.Particles;

/// <summary>A range to draw from, written <c>(2, 5)</c>, or <c>3</c> for one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice random) => Min == Max ? Min : random.Range(Min, Max);
}
