using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>An advertising service that only notes what it is asked to show.</summary>
internal sealed class CountedAds : IAdsClient
{
    public bool IsReachable { get; init; } = true;

    public bool IsStarted { get; private set; }

    public List<string> Shown { get; } = [];

    public void Start(string gameId, bool testMode, IAdsListener listener) => IsStarted = IsReachable;

    public void Load(string placementId, IAdsListener listener)
    {
    }

    public void Show(string placementId, IAdsListener listener) => Shown.Add(placementId);
}
