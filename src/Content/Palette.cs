/*
 * Serves shared colours by name; each property calls Color.Hex again on every read, so nothing is
 * stored here and a changed literal reaches its readers, such as FocusAura.
 */
namespace Ardentine.Content;

/// <summary>The colours that the interface and the effects share.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x1A0D24);

    public static Color Gold => Color.Hex(0xF0B84A);

    public static Color Amber => Color.Hex(0xFFC23D);

    public static Color Cream => Color.Hex(0xFFF0CC);

    public static Color Teal => Color.Hex(0x3DDBC4);

    public static Color Sword => Color.Hex(0xFFE08A);

    public static Color Hammer => Color.Hex(0xFF5A2E);

    public static Color Scythe => Color.Hex(0x7FD8FF);
}
