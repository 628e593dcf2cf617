/*
 * Finds the verb named by the first argument and runs it on the rest, with exit code 0 for a sound
 * run, 1 for a fault and 2 for wrong usage or a HostException.
 */
using Ardentine.Desktop;
using Ardentine.Workbench;

var verbs = Discovery.All<IVerb>().ToList();
if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is not { } chosen || args.Contains("--help"))
{
    Console.Error.WriteLine("Runs the game without a display.");
    verbs.ForEach(verb => Console.Error.WriteLine($"  {verb.Name} {verb.Usage}"));
    return args.Contains("--help") ? 0 : 2;
}

try
{
    return chosen.Run(new(args.Skip(1))) ? 0 : 1;
}
catch (HostException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
