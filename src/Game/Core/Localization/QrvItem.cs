namespace Ardentine.Core;

/// <summary>A component that shows a text by its key, and follows the language.</summary>
public abstract class QrvItem : Component
{
    public required string LocalizationKey { get; init; }

    /// <summary>Whether the text is shown from creation, and not only after a change of language.</summary>
    public bool AutoSetKeyValue { get; init; } = true;

    public abstract void SetValue(string languageId, string key);

    protected override void OnCreate()
    {
        if (IsEnabled && AutoSetKeyValue)
            SetValue(Qrv.CurrentLanguage.Id, LocalizationKey);
        Qrv.AddItem(this);
    }

    protected override void OnDestroy() => Qrv.RemoveItem(this);
}
