using Ardentine.Content.Scenes;

namespace Ardentine.Content.Services;

/// <summary>A page of a local service that fades in over the whole game, in real time, and holds it still.</summary>
public abstract class ServicePage(Action onClosed) : Component
{
    protected const float FadeTime = 0.2f;

    /// <summary>Over every page of the game, but under the overlay between scenes.</summary>
    private const int SortingOrder = 1600;

    protected bool IsClosing { get; private set; }

    /// <summary>Opens the page on a node of its own.</summary>
    public void Open()
    {
        var node = new Node(GetType().Name);
        node.Add(new Canvas { SortingOrder = SortingOrder });
        node.Add(new Modal());
        node.Add(new Picture(OpeningScene.Dusk) { Stretch = Stretch.Both, TakesPointer = true });
        node.Add(new WidgetGroup { Alpha = 0 }).TweenAlpha(1, FadeTime).Unscaled();
        node.Add(this);
        Build();
        node.Spawn();
    }

    protected abstract void Build();

    protected void Close()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        Node.KillTweens();
        Node.Get<WidgetGroup>().TweenAlpha(0, FadeTime).Unscaled().Then(Node.Destroy);
    }

    // Answered from here, a page that ends with its scene leaves no request waiting.
    protected override void OnDestroy() => Runtime.Post(onClosed);
}
