/*
 * Draws one bitmap with a row of seven frames for each wanted animation state of a fighter
 * template. Draw sizes the camera from one posed figure; DrawRow then stages a fresh figure for
 * each state, steps the runtime to each moment and copies the photographed view into its cell. The
 * rows share one run, camera and set of gizmos, so DrawRow removes its figure and captions before
 * the next row begins.
 */
using Ardentine.Battle;
using Ardentine.Core;
using SkiaSharp;

namespace Ardentine.Workbench;

/// <summary>A fighter's clips played one by one with its rules switched off: a row of frames for each.</summary>
internal sealed class ContactSheet(HeadlessRun run, Photographer photographer, string template)
{
    private const int Columns = 7;
    private const int Cell = 260;

    /// <summary>Further rows stand beside the first ones, since viewers refuse a very tall picture.</summary>
    private const int RowsPerBlock = 30;

    /// <summary>The templates that can have a sheet.</summary>
    public static List<string> Fighters()
    {
        using var run = new HeadlessRun();
        var templates = run.Runtime.Library.Templates;
        return [.. templates.Keys.Where(name => templates[name]().Find<Puppet>() is not null)];
    }

    public SKBitmap Draw(Func<State, bool> wanted)
    {
        App.Init();
        run.Runtime.ViewSize = new(Cell);
        var figure = run.Runtime.Library.Templates[template]();
        var states = figure.Get<Animator>().Graph.States.Where(wanted).ToList();
        var camera = run.Spawn(new Camera { Background = Color.Hex(0xD99478), Size = SizeFor(figure) });
        run.Spawn(new FloorMarks());
        run.Spawn(new Gizmos());

        // Rounded up, so 31 states take 2 blocks and the sheet is 2 * 7 * 260 = 3640 pixels wide
        // and 30 * 260 = 7800 high. The lower limits of 1 keep the bitmap from having no area when
        // no state is wanted.
        var blocks = Math.Max(1, (states.Count + RowsPerBlock - 1) / RowsPerBlock);
        var sheet = new SKBitmap(blocks * Columns * Cell, Math.Clamp(states.Count, 1, RowsPerBlock) * Cell);
        using var canvas = new SKCanvas(sheet);
        foreach (var (row, state) in states.Index())
        {
            // Row 31 falls in block 31 / 30 = 1 at place 31 % 30 = 1, so its origin is (1820,
            // 260). The integer division has to come before the multiplications.
            canvas.SetMatrix(SKMatrix.CreateTranslation(row / RowsPerBlock * Columns * Cell, row % RowsPerBlock * Cell));
            DrawRow(canvas, state, camera);
        }

        return sheet;
    }

    /// <summary>
    /// Half a view that holds the standing figure and the reach of its blows, short of those that cross the arena.
    /// </summary>
    private static float SizeFor(Node figure)
    {
        // Poses the figure at the start of its standing clip before anything is measured, because
        // the positions read below depend on the pose.
        if (figure.Get<Animator>().Graph.States.FirstOrDefault(state => state.Has(Tags.StandState)) is { } standing)
            figure.Get<Puppet>().Show(standing.Clip, 0);

        var reach = figure.FindAll<HitElement>()
            .Select(area => MathF.Abs(area.Node.X - figure.X) + area.Radius)
            .Where(x => x < 6);
        var height = figure.FindAll<HitZone>().Select(zone => zone.Node.Get<Collider>().Bounds.Max.Y);
        // The 2.6 is the smallest size, and it also keeps Max from throwing for a figure without
        // zones or blows. A zone top of 5 gives 4 and a reach of 4 gives 3.4, so the size becomes
        // 4.
        return height.Select(y => y * 0.8f).Concat(reach.Select(x => x * 0.85f)).Append(2.6f).Max();
    }

    /// <summary>Evenly spread moments, moved where needed so that every window is caught open.</summary>
    private static float[] Moments(Clip clip)
    {
        // A loop's end repeats its start, so its end is left out: 4.2 seconds give steps of 0.6
        // and a last moment at 3.6. Other clips are cut in six, with steps of 0.7 and the last
        // moment at the very end.
        var spacing = clip.Length / (clip.IsLooping ? Columns : Columns - 1);
        var moments = Enumerable.Range(0, Columns).Select(column => column * spacing).ToArray();
        foreach (var (_, from, to) in clip.Windows)
        {
            var time = float.Lerp(from, to, 0.7f);
            // The window takes over the nearest column: with a spacing of 0.2, a window from 0.5
            // to 0.6 gives 0.57 and replaces the 0.6 of column 3. Near the end of a loop the
            // rounding can give 7, hence the cap. The moments stay in ascending order, which
            // DrawRow needs because it only steps forward.
            moments[Math.Min((int)MathF.Round(time / spacing), Columns - 1)] = time;
        }

        return moments;
    }

    private void DrawRow(SKCanvas canvas, State state, Camera camera)
    {
        var (figure, animator) = Stage(state);
        var moments = Moments(state.Clip);
        for (var column = 0; column < Columns; column++)
        {
            // Steps at least once, even for moment 0. No step is longer than a frame, the last one
            // is cut to land on the moment, and the lower limit keeps time moving when the
            // remainder is tiny.
            do
                run.Runtime.Step(Math.Clamp(moments[column] - animator.Time, 0.0001f, run.FrameTime));
            while (animator.Time < moments[column]);

            // Placed after the steps, since the clip may have moved the figure. The height does
            // not follow the figure, so a jump shows as a jump.
            camera.Node.Position = new(figure.X + (camera.Size * 0.15f), camera.Size * 0.85f);
            var caption = Caption($"{(column == 0 ? state.Name : "")} {moments[column]:0.00}");
            using var frame = photographer.Take(run.Runtime);
            using var image = SKImage.FromBitmap(frame);
            canvas.DrawImage(image, column * Cell, 0, SKSamplingOptions.Default);
            caption.IsActive = false;
            caption.Destroy();
        }

        figure.IsActive = false;
        figure.Destroy();
    }

    /// <summary>A fresh figure that plays one state's clip and effects, and nothing else.</summary>
    private (Node Figure, Animator Animator) Stage(State state)
    {
        var figure = run.Runtime.Library.Templates[template]();
        // Switches off the template's own animator and controller and leaves its other components
        // on. The new animator is added after this loop and so is not switched off with them.
        foreach (var rules in figure.Components)
            rules.IsEnabled = rules is not (Animator or BasePersonController);

        var graph = new StateGraph();
        // Calls each factory once just to learn the type of what it makes; the graph receives the
        // factory, not that instance.
        graph.State(state.Name, state.Clip).Behaviours.AddRange(state.Behaviours.Where(create => create() is PlayParticleSystem));
        var animator = figure.Add(new Animator(graph));
        figure.Spawn();
        figure.LocalScale = Vector2.One;
        figure.Find<HeroController>()?.SetWeapon(
            state.Name.Contains("Hammer") ? Weapons.Hammer : state.Name.Contains("Scythe") ? Weapons.Scythe : Weapons.Sword);
        return (figure, animator);
    }

    private Node Caption(string text)
    {
        var node = run.Spawn(new Canvas()).Node;
        node.AddChild("caption", 0, (Canvas.Size.Y / 2) - 60).Add(new Label(text) { FontSize = 80, Color = Color.Black });
        return node;
    }

    /// <summary>The floor with a mark at every unit, against which a sliding foot shows.</summary>
    private sealed class FloorMarks : Drawable
    {
        public FloorMarks() => SortingOrder = -200;

        public override void Draw(DrawList list)
        {
            // Eighty strips of one unit each, in alternating colours. Comparing with 0 also works
            // left of the origin, where an odd x leaves a remainder of -1.
            for (var x = -40; x < 40; x++)
            {
                var color = Color.Hex(x % 2 == 0 ? 0x6A3550u : 0x572B45u);
                list.AddInWorld(
                    Sprite.Solid, Matrix3x2.CreateScale(1, 4) * Matrix3x2.CreateTranslation(x + 0.5f, -2), color.ToTint());
            }
        }
    }
}
