/*
 * Answers --help or --version, or else plays the game frame by frame until it quits or a signal
 * cancels the loop. A HostException becomes one line on standard error and exit code 2; other
 * exceptions are not caught here.
 */
using System.Runtime.InteropServices;
using Ardentine.Desktop;

try
{
    var arguments = new Arguments(args);
    if (arguments.Has("--help"))
        Console.WriteLine(Options.Help);
    else if (arguments.Has("--version"))
        Console.WriteLine($"{Window.Title} {typeof(Options).Assembly.GetName().Version!.ToString(3)}");
    else
        Play(Options.Read(arguments));
    return 0;
}
catch (HostException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

static void Play(Options options)
{
    // The runtime takes these signals before SDL sees them, and would end the process without the last saves.
    var quit = new CancellationTokenSource();
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
    // Declared last, so disposed first: a signal that arrives during its disposal still meets the
    // handlers above.
    using var game = new DesktopGame(options);
    game.RunFrame();
    Rehearsal.Begin();
    while (!quit.IsCancellationRequested && !game.HasQuit)
        game.RunFrame();

    void QuitCleanly(PosixSignalContext signal)
    {
        signal.Cancel = true;
        quit.Cancel();
    }
}
