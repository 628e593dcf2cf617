using Ardentine.Desktop;

namespace Ardentine.Workbench;

/// <summary>One thing that the Workbench can do. Results go to standard output, progress to standard error.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>What follows the name on the command line.</summary>
    string Usage { get; }

    /// <summary>True if the game showed no fault.</summary>
    bool Run(Arguments arguments);
}
