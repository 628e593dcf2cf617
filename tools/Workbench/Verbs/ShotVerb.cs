/*
 * Photographs the views that match the given patterns and saves each as a PNG. Choose checks all
 * patterns first, then Shoot stages and saves each view in a run of its own. An exception there
 * becomes an error of that run, which Run reports after Shoot has disposed it, and the next view
 * follows.
 */
using System.IO.Enumeration;
using Ardentine.Desktop;

namespace Ardentine.Workbench;

/// <summary>Writes a PNG of each view asked for.</summary>
internal sealed class ShotVerb : IVerb
{
    public string Name => "shot";

    public string Usage => "VIEW...|PREFIX*|all --out DIR [--size WxH] [--language en|ru]";

    public bool Run(Arguments arguments)
    {
        var views = Choose(arguments.Names());
        var folder = arguments.RequiredText("--out");
        var size = arguments.Size("--size");
        var language = arguments.Choice("--language", "en", "ru") ?? "en";
        arguments.End();

        using var photographer = new Photographer();
        var isSound = true;
        foreach (var view in views)
        {
            var run = new HeadlessRun();
            run.Device.Language = language;
            // Set before staging, because a stage may lay itself out by the view's size, as
            // ArtViews does.
            run.Runtime.ViewSize = size ?? view.Size;
            // A colon or slash in a name would upset the path, so art:FOLDER/FILE is saved as
            // art-FOLDER-FILE.png.
            Shoot(view, run, photographer, Path.Combine(folder, $"{view.Name.Replace(':', '-').Replace('/', '-')}.png"));
            isSound &= run.Report(view.Name);
        }

        return isSound;
    }

    private static List<View> Choose(List<string> patterns)
    {
        var views = Discovery.All<IViews>().SelectMany(family => family.Views).ToList();
        var names = views.Where(view => view.IsPartOfAll).Select(view => view.Name);
        var known = $"The views are: {string.Join(' ', names)} art:FOLDER/FILE";
        if (patterns.Count == 0)
            throw new HostException($"Name a view. {known}");
        if (patterns.Find(pattern => !views.Exists(view => Matches(pattern, view))) is { } unknown)
            throw new HostException($"No view is called '{unknown}'. {known}");
        // Going through the views rather than the patterns takes a view once, even if several
        // patterns match it.
        return views.FindAll(view => patterns.Exists(pattern => Matches(pattern, view)));
    }

    /// <summary>
    /// The word "all" leaves out views that are not part of it, whereas the pattern * matches those
    /// too.
    /// </summary>
    private static bool Matches(string pattern, View view) =>
        pattern == "all" ? view.IsPartOfAll : FileSystemName.MatchesSimpleExpression(pattern, view.Name);

    private static void Shoot(View view, HeadlessRun run, Photographer photographer, string path)
    {
        try
        {
            // Disposal happens inside the try, so an exception while closing the run is recorded
            // as well.
            using (run)
            {
                view.Stage(run);
                // Illegible texts count as errors, but the picture is still saved.
                run.Errors.AddRange(run.IllegibleTexts);
                photographer.Save(run.Runtime, path);
                Console.WriteLine(path);
            }
        }
        catch (Exception exception)
        {
            // One broken view should not cost the pictures of the others.
            run.Errors.Add(exception.ToString());
        }
    }
}
