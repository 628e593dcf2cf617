namespace Ardentine.Core;

/// <summary>
/// The overlay that covers the screen, loads a scene and uncovers it. Its node is active only while it does so.
/// </summary>
public sealed class SceneLoader : Component
{
    /// <summary>Further than any view is wide.</summary>
    private static readonly Vector2 SweptAway = new(-2000, 0);

    /// <summary>Stretched over the view; its right edge is what sweeps.</summary>
    public required Picture Gradient { get; init; }

    /// <summary>Fades in and out behind the sweep.</summary>
    public required Picture Back { get; init; }

    /// <summary>The seconds of each half of a transition.</summary>
    public float Time { get; init; } = 0.5f;

    public static bool IsLoading => Instance is { Node.IsActive: true };

    private static SceneLoader? Instance => Runtime.Shared<State>().Instance.Alive();

    public static void LoadScene(string sceneName) =>
        (Instance ?? throw new InvalidOperationException("This run was not launched: it has no scene loader.")).Load(sceneName);

    /// <summary>Starts a transition, unless one is under way.</summary>
    public void Load(string sceneName)
    {
        if (Node.IsActive)
            return;

        Node.IsActive = true;
        Gradient.Node.LocalScale = Vector2.One;
        Gradient.OffsetMax = SweptAway;
        Back.Alpha = 0;
        SweepTo(Vector2.Zero);
        FadeTo(1).Then(() => Uncover(sceneName));
    }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Runtime.Shared<State>().Instance = this;
            Node.IsPersistent = true;
        }
        else
        {
            Node.Destroy();
        }

        Node.IsActive = false;
    }

    private void Uncover(string sceneName)
    {
        Runtime.LoadScene(sceneName);
        FadeTo(0);

        // Mirrored, the same edge leaves to the right.
        Gradient.Node.LocalScale = new(-1, 1);
        SweepTo(SweptAway).Then(() => Node.IsActive = false);
    }

    // Both run in real time, or a pause in a level's first moments would freeze the overlay over the pause window.
    private Tween SweepTo(Vector2 offset) =>
        Tween.Of(Node, () => Gradient.OffsetMax, value => Gradient.OffsetMax = value, offset, Time).Unscaled();

    private Tween FadeTo(float alpha) => Back.TweenAlpha(alpha, Time).Unscaled();

    private sealed class State
    {
        public SceneLoader? Instance { get; set; }
    }
}
