/*
 * Plays cartoon scenes up to a chosen page by tapping Space, and has the bot play the last level
 * until an animator enters its arrival state. Each view launches afresh, so no page depends on
 * another.
 */
using Ardentine.Content;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>Every page of the two cartoons with both its panels shown, and the meeting after the last fight.</summary>
internal sealed class CartoonViews : IViews
{
    public IEnumerable<View> Views =>
    [
        .. Pages("cartoon-start", SceneNames.StartCartoons, 5),
        .. Pages("cartoon-final", SceneNames.FinalCartoons, 3),
        new("final-scene", Meet),
    ];

    private static void Meet(HeadlessRun run)
    {
        SingleLevel.Start(run, level: 90, difficulty: 0);
        Bot.Join(run);
        run.PlayUntil(() => run.Runtime.Scene.FindAll<Animator>().Any(it => it.State.Name == "Arrival"), atMost: 600);
        run.Play(1.15f);
    }

    private static IEnumerable<View> Pages(string name, string scene, int count) =>
        Enumerable.Range(1, count).Select(page => new View($"{name}-{page}", run =>
        {
            run.Runtime.Launch(scene);
            // Page n takes 2n - 1 taps: two for each earlier page and one for its own second
            // panel, so page 3 takes five.
            for (var panel = 1; panel < 2 * page; panel++)
            {
                run.Play(2);
                run.Tap(Key.Space);
            }

            run.Play(3);
        }));
}
