using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>Makes the button on its node step through a list of values, and shows the current one.</summary>
public sealed class ButtonValues : Component
{
    /// <summary>Raised with the index whenever a value is chosen or set, even the same one.</summary>
    public event Action<int>? ValueChanged;

    public Label? Text { get; init; }

    /// <summary>The keys of the values' texts.</summary>
    public required IReadOnlyList<string> Values { get; init; }

    /// <summary>The label's colour for each value. A value without one leaves the colour as it is.</summary>
    public IReadOnlyList<Color> ValueColors { get; init; } = [];

    public int DefaultValueIndex { get; init; }

    public int Index { get; private set; }

    public string Value => Values[Index];

    public void SetValue(int index)
    {
        Show(index);
        ValueChanged?.Invoke(Index);
    }

    public void NextValue() => Node.Get<Button>().Submit();

    protected override void OnCreate()
    {
        Show(DefaultValueIndex);
        Node.Get<Button>().Clicked += () => SetValue((Index + 1) % Values.Count);
    }

    private void Show(int index)
    {
        Index = Math.Clamp(index, 0, Values.Count - 1);
        if (Text.Alive() is not { } label)
            return;

        label.Text = Qrv.GetValue(Value);
        if (Index < ValueColors.Count)
            label.Color = ValueColors[Index];
    }
}
