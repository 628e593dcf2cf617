/*
 * Turns the command line into one immutable set of choices for the game. Read takes each option
 * from an Arguments by name, fills in defaults for absent ones, and then checks the one rule that
 * spans two options. Breaking it raises a HostException, which the program's entry point prints
 * before exiting with code 2.
 */
namespace Ardentine.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder)
{
    public const string Help = """
        Usage: Ardentine [options]
          --data-dir DIR      keep progress, preferences, the log and screenshots in DIR
          --cloud-dir DIR     keep the cloud copy of progress in DIR
          --size WxH          open a window of this size
          --fullscreen        start in full screen; F11 or Alt+Enter switches
          --level N           go straight to level N (1 to 90) as a trial, which earns nothing
          --difficulty 0|1|2  play that level on Easy, Normal or Hard
          --help              show this
          --version           show the version
        """;

    public string? CloudFolder { get; init; }

    public Vector2? Size { get; init; }

    public bool IsFullScreen { get; init; }

    /// <summary>The level to try out, counted from 1.</summary>
    public int? Level { get; init; }

    public int Difficulty { get; init; }

    /// <summary>
    /// DoNotVerify returns the path without checking that the folder exists, so an account that
    /// lacks it still gets a full path.
    /// </summary>
    private static string UsersFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Window.Title);

    public static Options Read(Arguments arguments)
    {
        var level = arguments.Number("--level", 1, 90);
        var difficulty = arguments.Number("--difficulty", 0, 2);
        var options = new Options(arguments.Text("--data-dir") ?? UsersFolder)
        {
            CloudFolder = arguments.Text("--cloud-dir"),
            Size = arguments.Size("--size"),
            IsFullScreen = arguments.Has("--fullscreen"),
            Level = level,
            Difficulty = difficulty ?? 0,
        };
        arguments.End();
        // The test needs the nullable value, not the property, where absent and 0 look the same:
        // "--difficulty 0" without "--level" is refused too.
        return difficulty is not null && level is null ? throw new HostException("--difficulty needs --level.") : options;
    }
}
