using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>Shows a group only to a player who uses keys.</summary>
internal sealed class KeysOnly(WidgetGroup group) : Component
{
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => group.Alpha = InputModeChecker.InputMode == InputMode.Keys ? 1 : 0;
}
