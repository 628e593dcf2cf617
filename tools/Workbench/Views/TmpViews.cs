using Ardentine.Battle;
namespace Ardentine.Workbench;
internal sealed class TmpViews : IViews
{
    public IEnumerable<View> Views => [
        .. new (string, float)[] { ("Rise", 0.8f), ("Rise", 2.7f), ("Idle", 0.6f), ("Thorns", 0.9f), ("Thorns", 1.35f), ("Ground Strike", 1.12f), ("Walk Attack", 1.7f), ("Settle", 0.08f), ("Death", 2.2f) }.Select((m, i) => V($"t{i}", 15, m.Item1, m.Item2)),
        .. new (string, float)[] { ("Arrive", 0.6f), ("Arrive", 1.4f), ("Invoke", 0.9f), ("Summon", 0.95f), ("Exposed", 0.15f), ("Fallen", 2f), ("Ascend", 0.4f), ("Death", 1.4f), ("Death", 2.5f) }.Select((m, i) => V($"w{i}", 60, m.Item1, m.Item2))];
    static View V(string n, int level, string s, float t) => new("z" + n, run =>
    {
        Trial.Start(run, level); Bot.Join(run);
        run.PlayUntil(() => Game.Instance!.Enemies.Length > 0);
        var a = Game.Instance!.Enemies[0].Animator;
        run.PlayUntil(() => a.State.Name == s && a.Time >= t, atMost: 600);
    });
}
