/*
 * Keeps the known languages, the current one and the live localized components in one shared
 * Registry, which fills itself from the text table when it is constructed. Lookups go to the
 * current language or to one named by identifier, and a missing text comes back as its key. A
 * change of language first switches the current one, then rewrites the registered QrvItem
 * components, then raises LanguageChanged.
 */
using Ardentine.Levels;

namespace Ardentine.Core;

/// <summary>The game's languages, and its texts by key.</summary>
public static partial class Qrv
{
    public const string English = "en";
    public const string Russian = "ru";

    public static event Action<QrvLanguage>? LanguageChanged
    {
        // Handlers are stored in the Registry, beside the language they are told about, and not in
        // a static field of this class.
        add => State.LanguageChanged += value;
        remove => State.LanguageChanged -= value;
    }

    /// <summary>The language that a run starts in. Nothing falls back to it.</summary>
    public static QrvLanguage BaseLanguage => State.Languages.GetAt(0).Value;

    public static QrvLanguage CurrentLanguage => State.Current;

    /// <summary>Every text of the game, in table order.</summary>
    private static IEnumerable<Translation> Table => [.. InterfaceTexts, .. Story.Texts];

    private static Registry State => Runtime.Shared<Registry>();

    /// <summary>Registers a language, unless its identifier is known already.</summary>
    public static void AddLanguage(QrvLanguage language) => State.Languages.TryAdd(language.Id, language);

    public static bool IsLanguageExist(string languageId) => State.Languages.ContainsKey(languageId);

    /// <summary>
    /// The list is a copy, but the languages in it are the registered objects, so setting a text on
    /// one changes the game's.
    /// </summary>
    public static List<QrvLanguage> GetLanguages() => [.. State.Languages.Values];

    /// <summary>Switches to a language and refreshes every localized component. An unknown identifier is ignored.</summary>
    public static void ChangeLanguage(string languageId)
    {
        // Choosing the current language again also ends here, without a refresh or an event.
        if (languageId == CurrentLanguage.Id || !State.Languages.TryGetValue(languageId, out var language))
            return;

        // Set before anything is notified, so that code reading CurrentLanguage during the refresh
        // gets the new one.
        State.Current = language;
        // Iterates over a copy, because a component created or destroyed during the refresh
        // changes the list.
        foreach (var item in State.Items.ToArray())
            item.SetValue(languageId, item.LocalizationKey);
        State.LanguageChanged?.Invoke(language);
    }

    /// <summary>Switches to the next language, and from the last to the first.</summary>
    public static void ChangeLanguage()
    {
        var languages = State.Languages;
        // With two languages, index 0 goes to (0 + 1) % 2 = 1 and index 1 back to 0.
        ChangeLanguage(languages.GetAt((languages.IndexOf(CurrentLanguage.Id) + 1) % languages.Count).Key);
    }

    public static string GetValue(string key) => CurrentLanguage.GetValue(key);

    /// <summary>
    /// For a text "many,one,few", 21 picks "one", 3 picks "few" and 12 picks "many".
    /// </summary>
    public static string GetValue(string key, int number) => CurrentLanguage.GetValue(key, number);

    /// <summary>
    /// An unknown language gives the key back, after a warning from Find.
    /// </summary>
    public static string GetValue(string languageId, string key) => Find(languageId)?.GetValue(key) ?? key;

    public static string GetValue(string languageId, string key, int number) => Find(languageId)?.GetValue(key, number) ?? key;

    internal static void AddItem(QrvItem item) => State.Items.Add(item);

    internal static void RemoveItem(QrvItem item) => State.Items.Remove(item);

    private static QrvLanguage? Find(string languageId)
    {
        if (!State.Languages.TryGetValue(languageId, out var language))
            Log.Warning($"{languageId} is not exist");
        return language;
    }

    private sealed class Registry
    {
        public Registry()
        {
            // English goes in first, which makes it both the starting language and BaseLanguage.
            var english = Current = Languages[English] = new(English, "English");
            var russian = Languages[Russian] = new(Russian, "Русский");
            foreach (var text in Table)
            {
                // A key that occurs twice keeps its last text, so a story text replaces an
                // interface text.
                english.SetValue(text.Key, text.English);
                russian.SetValue(text.Key, text.Russian);
            }
        }

        public OrderedDictionary<string, QrvLanguage> Languages { get; } = [];

        public List<QrvItem> Items { get; } = [];

        public QrvLanguage Current { get; set; }

        public Action<QrvLanguage>? LanguageChanged { get; set; }
    }
}
