using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>What a player sees: the enemies in view, and the shots that have been there long enough to be noticed.</summary>
internal sealed class Eyes
{
    /// <summary>The real seconds that it takes to notice a move or a shot.</summary>
    public const float ReactionTime = 0.25f;

    private readonly Dictionary<Projectile, double> _launches = [];
    private readonly Dictionary<EnemyController, Foe> _known = [];

    public List<Foe> Foes { get; } = [];

    public List<Projectile> Shots { get; } = [];

    public void Look()
    {
        Foes.Clear();
        Shots.Clear();
        foreach (var root in Runtime.Current.Scene.Roots)
        {
            if (root.Find<EnemyController>() is { } enemy)
                Watch(enemy);
            else if (root.Find<Projectile>() is { } shot)
                Watch(shot);
        }
    }

    private static bool IsInView(float left, float right)
    {
        if (Runtime.Current.Scene.Camera is not { } camera)
            return false;

        var halfWidth = camera.Size * Camera.Aspect;
        return right > camera.Node.X - halfWidth && left < camera.Node.X + halfWidth;
    }

    private void Watch(EnemyController enemy)
    {
        // A buried tentacle has no height.
        if (enemy.Health < 0 || enemy.Node.LocalScale.Y == 0)
        {
            _known.Remove(enemy);
            return;
        }

        if (!_known.TryGetValue(enemy, out var foe))
            _known[enemy] = foe = new(enemy);
        foe.Watch();
        if (IsInView(foe.Body.Min.X, foe.Body.Max.X))
            Foes.Add(foe);
    }

    private void Watch(Projectile shot)
    {
        var now = Runtime.Current.Clock.RealTime;
        if (!shot.Body.IsFlying || !IsInView(shot.Node.X, shot.Node.X))
            _launches.Remove(shot);
        else if (!_launches.TryAdd(shot, now) && now - _launches[shot] >= ReactionTime)
            Shots.Add(shot);
    }
}
