/*
 * Writes a PNG contact sheet for each named fighter and prints its path. Arguments and names are
 * all checked before the first sheet is drawn. Each fighter has a run of its own, while one
 * photographer serves them all.
 */
using System.IO.Enumeration;
using Ardentine.Desktop;

namespace Ardentine.Workbench;

/// <summary>Writes a contact sheet of each fighter asked for.</summary>
internal sealed class SheetVerb : IVerb
{
    public string Name => "sheet";

    public string Usage => "FIGHTER...|all --out DIR [--clips PATTERN,PATTERN]";

    public bool Run(Arguments arguments)
    {
        var names = arguments.Names();
        var folder = arguments.RequiredText("--out");
        var clips = (arguments.Text("--clips") ?? "*").Split(',');
        arguments.End();

        // Fighters are known by the last part of their template's path, in any case. Two templates
        // with the same last part would make ToDictionary throw.
        var fighters = ContactSheet.Fighters()
            .ToDictionary(template => Path.GetFileName(template), StringComparer.OrdinalIgnoreCase);
        if (names is ["all"])
            names = [.. fighters.Keys];
        if (names.Count == 0 || !names.TrueForAll(fighters.ContainsKey))
            throw new HostException($"The fighters are: {string.Join(' ', fighters.Keys)}");

        using var photographer = new Photographer();
        var isSound = true;
        foreach (var name in names)
        {
            using var run = new HeadlessRun();
            // A state is drawn if any one pattern fits; * and ? are wildcards and case does not
            // matter.
            using var picture = new ContactSheet(run, photographer, fighters[name])
                .Draw(state => Array.Exists(clips, pattern => FileSystemName.MatchesSimpleExpression(pattern, state.Name)));
            var path = Path.Combine(folder, $"sheet-{name}.png");
            picture.SavePng(path);
            Console.WriteLine(path);
            isSound &= run.Report(name);
        }

        return isSound;
    }
}
