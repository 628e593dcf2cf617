namespace Ardentine.Interface;

/// <summary>Shows one of the pages below its node at a time, and changes them under a fading overlay.</summary>
public sealed class ScreenManager : Component
{
    private BaseScreen[] _menus = [];
    private BaseScreen? _current;

    /// <summary>The seconds of a whole change; the pages are swapped half-way.</summary>
    public float TransitionTime { get; init; } = 0.5f;

    /// <summary>The overlay. Its node is active only during a change.</summary>
    public required Picture Back { get; init; }

    private static ScreenManager? Instance => Runtime.Shared<State>().Instance.Alive();

    public static void Show<T>()
        where T : BaseScreen => Instance?.Show(Array.Find(Instance._menus, static menu => menu.GetType() == typeof(T)));

    /// <summary>True from the moment that a page is asked for, before it is seen.</summary>
    public static bool IsCurrent<T>()
        where T : BaseScreen => Instance?._current?.GetType() == typeof(T);

    protected override void OnCreate()
    {
        Runtime.Shared<State>().Instance = this;
        _menus = [.. Node.FindAll<BaseScreen>()];
        foreach (var menu in _menus)
            menu.Node.IsActive = false;
    }

    private void Show(BaseScreen? menu)
    {
        if (menu is null || menu == _current)
            return;

        (var previous, _current) = (_current, menu);
        Runtime.Widgets.Selected = null;
        Back.Node.IsActive = true;
        Back.Alpha = 0;
        FadeTo(1).Then(() =>
        {
            previous?.Hide();
            _current.Show();
            FadeTo(0).Then(() => Back.Node.IsActive = false);
        });
    }

    private Tween FadeTo(float alpha) => Back.TweenAlpha(alpha, TransitionTime / 2).Eased(Ease.Linear);

    private sealed class State
    {
        public ScreenManager? Instance { get; set; }
    }
}
