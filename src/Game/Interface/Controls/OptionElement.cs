namespace Ardentine.Interface;

/// <summary>A row of options. Keys select the whole row, whose own button then steps the value.</summary>
public sealed class OptionElement : Component
{
    public required ButtonValues Values { get; init; }

    public Button Button => field ??= Node.Get<Button>();

    /// <summary>Switches the active rows below a node on for the keys, and off for a pointer, which presses the values.</summary>
    public static void FitTo(InputMode mode, Node page)
    {
        foreach (var row in page.FindAll<OptionElement>().Where(row => row.Node.IsActiveInScene))
            row.Button.IsEnabled = mode == InputMode.Keys;
    }

    protected override void OnCreate() => Button.Clicked += Values.NextValue;
}
