using System.Globalization;

namespace Ardentine.Engine.Drawing;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>An opaque colour from "#RRGGBB".</summary>
    public static Color Parse(ReadOnlySpan<char> text) => Hex(uint.Parse(text.TrimStart('#'), NumberStyles.HexNumber));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The premultiplied form that quads carry. A glow has no alpha, so it adds its light to what is behind.</summary>
    public Vector4 ToTint(bool isGlow = false)
    {
        var alpha = Math.Clamp(A, 0, 1);
        return new(R * alpha, G * alpha, B * alpha, isGlow ? 0 : alpha);
    }
}
