/*
 * Holds the menu's captions in English and Russian under keys that begin with "menu/". Fixed
 * captions have constants, while those that go by number get their keys from Meaning and Chapter.
 * The layouts and All call the same two methods, so the key that is looked up and the key that is
 * listed cannot drift apart.
 */
using Ardentine.Core;

namespace Ardentine.Content.Scenes;

/// <summary>The keys and texts of the captions that the menu's pages bring with them.</summary>
internal static class MenuTexts
{
    /// <summary>
    /// Captions the key hint, apart from KitTexts.Back, which the button itself wears.
    /// </summary>
    public const string Back = "menu/back";
    public const string Select = "menu/select";
    public const string Page = "menu/page";
    public const string Keyboard = "menu/keyboard";
    /// <summary>
    /// Takes the place of a difficulty's meaning on its card while no ranks are stored for it.
    /// </summary>
    public const string HardLocked = "menu/hard locked";
    /// <summary>
    /// Names what a press will do, so it shows while the player is signed out.
    /// </summary>
    public const string SignIn = "menu/sign in";
    public const string SignOut = "menu/sign out";
    public const string Credits = "menu/credits";
    public const string MadeHere = "menu/made here";
    public const string Thanks = "menu/thanks";
    public const string RoleOfSdl = "menu/role of SDL";
    public const string RoleOfSkia = "menu/role of Skia";
    public const string RoleOfRuntime = "menu/role of the runtime";
    public const string RoleOfTypeface = "menu/role of the typeface";

    /// <summary>
    /// Lists difficulties 0 to 2 and chapters 0 to 5; a further one needs its own entry, since its
    /// key is built without any check. The line breaks are part of the texts, placed separately for
    /// each language.
    /// </summary>
    public static IEnumerable<Translation> All =>
    [
        new(Back, "Back", "Назад"),
        new(Select, "Select", "Выбрать"),
        new(Page, "Page", "Листать"),
        new(Keyboard, "On the keyboard", "На клавиатуре"),
        new(Meaning(0), "Frail demons,\nforgiving blows", "Демоны слабее,\nраны легче"),
        new(Meaning(1), "A fair fight,\nall the way to the rift", "Честный бой\nдо самого разлома"),
        new(Meaning(2), "New hordes, twice as\ntough and as deadly", "Новые орды: вдвое\nкрепче и злее"),
        new(HardLocked, "Win the last level\nto open", "Откроется после\nпоследнего уровня"),
        new(Chapter(0), "I · The Cathedral City", "I · Город соборов"),
        new(Chapter(1), "II · The Drowned Forest", "II · Затонувший лес"),
        new(Chapter(2), "III · The Relay Yards", "III · Релейные дворы"),
        new(Chapter(3), "IV · The Caldera", "IV · Кальдера"),
        new(Chapter(4), "V · The Ice Caverns", "V · Ледяные пещеры"),
        new(Chapter(5), "VI · The Citadel in the Rift", "VI · Цитадель в разломе"),
        new(SignIn, "SIGN IN", "ВОЙТИ В ПРОФИЛЬ"),
        new(SignOut, "SIGN OUT", "ВЫЙТИ ИЗ ПРОФИЛЯ"),
        new(Credits, "CREDITS", "ОБ ИГРЕ"),
        new(
            MadeHere,
            "Every picture, tune and sound\nwas made for this game.",
            "Все рисунки, мелодии и звуки\nсозданы для этой игры."),
        new(Thanks, "Thank you for playing", "Спасибо, что играешь"),
        new(RoleOfSdl, "Window, input and sound", "Окно, управление и звук"),
        new(RoleOfSkia, "Vector drawing", "Векторная графика"),
        new(RoleOfRuntime, "What it all runs on", "Среда выполнения"),
        new(RoleOfTypeface, "Typeface", "Шрифт"),
    ];

    internal static string Meaning(int difficulty) => $"menu/difficulty {difficulty}";

    /// <summary>
    /// Counts from 0 while the captions count from I: chapter 0 gives "menu/chapter 0", whose text
    /// begins with "I".
    /// </summary>
    internal static string Chapter(int chapter) => $"menu/chapter {chapter}";
}
