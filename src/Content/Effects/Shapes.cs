namespace Ardentine.Content.Effects;

/// <summary>The white shapes that effects tint. Most are about one unit across; a star and a ring are two.</summary>
internal static class Shapes
{
    public static SpriteSheet Sheet { get; } = Art.Sheet("Effects/Effects");

    public static Sprite Glow => Sheet["glow"];

    public static Sprite Shadow => Sheet["shadow"];

    public static Sprite Streak => Sheet["streak"];

    public static Sprite Star => Sheet["star"];

    public static Sprite Ring => Sheet["ring"];

    /// <summary>The hexagon that only a deflected blow shows.</summary>
    public static Sprite Ward => Sheet["ward"];

    public static Sprite Drop => Sheet["drop"];

    public static Sprite Shard => Sheet["shard"];

    public static Sprite Smoke => Sheet["smoke"];

    public static Sprite Dust => Sheet["dust"];

    public static Sprite Impact => Sheet["impact"];

    public static Sprite Flame => Sheet["flame"];

    public static Sprite Cross => Sheet["cross"];

    public static Sprite Trail => Sheet["trail"];
}
