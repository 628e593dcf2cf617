/*
 * Builds the level lists or the language texts and writes them to standard output as indented
 * JSON. Run turns the name into a function without calling it, so a wrong argument is refused
 * before the game starts. The function is called only after App.Init.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ardentine.Core;
using Ardentine.Desktop;

namespace Ardentine.Workbench;

/// <summary>Prints a table that the game builds at start-up, as JSON.</summary>
internal sealed class DumpVerb : IVerb
{
    private const int Difficulties = 3;

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Name => "dump";

    public string Usage => "levels|texts";

    public bool Run(Arguments arguments)
    {
        // Each pattern matches a list of exactly one name, so no name, two names or an unknown one
        // end in the exception.
        Func<object> table = arguments.Names() switch
        {
            ["levels"] => Levels,
            ["texts"] => Texts,
            _ => throw new HostException("dump takes levels or texts."),
        };
        arguments.End();

        using var run = new HeadlessRun();
        App.Init();

        // Straight to the stream, so that it is UTF-8 whatever the console's code page.
        using var output = Console.OpenStandardOutput();
        JsonSerializer.Serialize(output, table(), Readable);
        output.Write("\n"u8);
        return run.Report(Name);
    }

    private static Dictionary<int, List<GameLevel>> Levels()
    {
        Dictionary<int, List<GameLevel>> lists = [];
        for (var difficulty = 0; difficulty < Difficulties; difficulty++)
        {
            // The level list is asked for without a difficulty, so this shared setting has to be
            // changed before each call. It stays at 2 after the loop.
            App.CurrentDifficulty = difficulty;
            lists[difficulty] = App.GetCurrentGameLevels();
        }

        return lists;
    }

    /// <summary>
    /// ToDictionary throws on a repeated language id or key instead of dropping one of them.
    /// </summary>
    private static Dictionary<string, Dictionary<string, string>> Texts() => Qrv.GetLanguages().ToDictionary(
        language => language.Id,
        language => language.GetKeys().ToDictionary(key => key, language.GetValue));
}
