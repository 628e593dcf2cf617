namespace Ardentine.Engine.Hosting;

/// <summary>The letters of a run that nobody watches: blocks half as wide as their size.</summary>
internal sealed class HeadlessTypeface : ITypeface
{
    public bool HasGlyph(FontStyle style, char character) => true;

    public float Advance(FontStyle style, char character, float size) => size / 2;

    public Sprite Glyph(FontStyle style, char character, float size, float outline = 0) =>
        new Block(character, new(new(-outline, -size - outline), new((size / 2) + outline, outline)));

    private sealed class Block(char character, Box bounds) : Sprite(character.ToString(), bounds);
}
