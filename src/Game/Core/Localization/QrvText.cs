namespace Ardentine.Core;

/// <summary>Keeps a label showing the text of a key in the current language.</summary>
public sealed class QrvText : QrvItem
{
    /// <summary>The label to write; the one on the same node unless another is given.</summary>
    public Label Text { get => field ??= Node.Get<Label>(); init; }

    public override void SetValue(string languageId, string key) => Text.Text = Qrv.GetValue(languageId, key);
}
