/*
 * Gives shared captions a key and a text in two languages. Other code names a caption by its
 * constant, and All pairs each of these keys with its English text first and its Russian text
 * second.
 */
using Ardentine.Core;

namespace Ardentine.Content.Scenes;

/// <summary>The keys and texts of the captions that the windows, shared buttons and key hints bring with them.</summary>
internal static class KitTexts
{
    public const string Weak = "weak";
    public const string Strong = "strong";
    public const string Resume = "RESUME";
    public const string Restart = "RESTART";
    public const string Back = "BACK";
    public const string Next = "NEXT";
    public const string Continue = "Continue";
    public const string Change = "Change";
    /// <summary>
    /// Unlike the other keys here, this one is no English caption itself: it stands for a sentence
    /// of two lines.
    /// </summary>
    public const string Fallen = "Fallen";

    public static IEnumerable<Translation> All =>
    [
        new(Weak, "weak", "слабая"),
        new(Strong, "strong", "сильная"),
        new(Resume, "RESUME", "В БОЙ"),
        new(Restart, "RESTART", "ЗАНОВО"),
        new(Back, "BACK", "НАЗАД"),
        new(Next, "NEXT", "ДАЛЬШЕ"),
        new(Continue, "Continue", "Продолжить"),
        new(Change, "Change", "Изменить"),
        new(Fallen, "The rift is still open.\nOn your feet, warden.", "Разлом всё ещё открыт.\nВставай, страж."),
    ];
}
