/*
 * Leads from the credits back to the options.
 */
namespace Ardentine.Interface;

public sealed class CreditsScreen : BaseScreen
{
    protected override void OnCreate()
    {
        base.OnCreate();
        BackButton?.Clicked += ScreenManager.Show<OptionsScreen>;
    }
}
