using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>
/// The hero beside every ordinary demon, in colour and as black shapes: each must be told by its outline alone.
/// </summary>
internal sealed class CastViews : IViews
{
    private const int PerRow = 5, Rows = 3;
    private static readonly Vector2 Cell = new(5.7f, 5.1f);

    public IEnumerable<View> Views =>
    [
        new("cast", run => LineUp(run, tint: null)) { Size = new(1920, 1080) },
        new("cast-black", run => LineUp(run, Color.Black)) { Size = new(1920, 1080) },
    ];

    private static void LineUp(HeadlessRun run, Color? tint)
    {
        App.Init();
        var templates = run.Runtime.Library.Templates;
        var names = Staging.OrdinaryKinds.Select(App.EnemyTemplate);
        var figures = names.Prepend(BattleScene.HeroTemplate).Select(name => templates[name]()).ToList();
        foreach (var (index, figure) in figures.Index())
        {
            // Out of a battle nobody decides anything; what lies in wait is called up.
            var person = figure.Get<BasePersonController>();
            foreach (var component in figure.Components)
                component.IsEnabled = component is Animator or Puppet;
            person.Shadow?.Node.IsActive = false;
            person.SortingOrder = index;
            var hover = person is EnemyController { IsFlying: true } ? 1.8f : 0;
            figure.Position = (Cell * new Vector2((index % PerRow) - 2, Rows - 1 - (index / PerRow))) + new Vector2(0, hover);
            figure.Spawn().LocalScale = Vector2.One;
            person.Animator.Trigger(Params.ShowTrigger);
        }

        // The lowest row stands on the floor, which cloth does not hang below.
        run.Spawn(new Camera { Size = 8.2f, Background = Color.Hex(0xE0A080) }).Node.Position = new(-0.3f, 7.3f);
        run.Play(1.1f);
        if (tint is not { } black)
            return;

        foreach (var part in figures.SelectMany(figure => figure.FindAll<SpriteView>()))
            part.Color = part.IsGlow ? default : black.WithAlpha(part.Color.A);
        foreach (var cloth in figures.SelectMany(figure => figure.FindAll<Cloth>()))
            cloth.Color = black;
        foreach (var emitter in figures.SelectMany(figure => figure.FindAll<Emitter>()))
            emitter.IsEnabled = false;
        run.Runtime.Clock.Scale = 0;
        run.Step();
    }
}
