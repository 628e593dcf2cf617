namespace Ardentine.Content.Effects;

/// <summary>
/// The arc that a blade leaves. The blade lies along the node's x axis, and cuts while <see cref="Switch"/> is active.
/// </summary>
internal sealed class Trail : Drawable
{
    private const float DegreesPerPiece = 7;

    /// <summary>An arc that would dip into the ground skims along it.</summary>
    private static readonly Vector2 Floor = new(float.MinValue, -0.2f);

    private readonly List<Sample> _samples = [];
    private Sample? _previous;

    /// <summary>A node that clips show: an attack area, or one kept for the purpose.</summary>
    public required Node Switch { get; init; }

    /// <summary>Where along the blade the arc begins.</summary>
    public required float Inner { get; init; }

    public required float Outer { get; init; }

    /// <summary>The colour that it fades to from white.</summary>
    public required Color Color { get; init; }

    /// <summary>How long the arc lingers, in seconds.</summary>
    public float Life { get; init; } = 0.16f;

    public override bool IsBlank => _samples.Count < 2;

    public override void Draw(DrawList list)
    {
        var tail = _samples[0].Time;
        for (var i = 1; i < _samples.Count; i++)
        {
            var (from, to) = (_samples[i - 1], _samples[i]);
            if (!to.ContinuesArc)
            {
                tail = to.Time;
                continue;
            }

            // A fast swing covers its arc in two or three frames; turning the blade between them keeps it round.
            // The turn is taken in the blade's own plane, so that a foreshortened sweep stays an ellipse.
            var turn = Matrix3x2.Invert(from.Space, out var plane) ? Angles.Of(Vector2.TransformNormal(to.Blade(0), plane)) : 0;
            var pieces = 1 + (int)(MathF.Abs(turn) / DegreesPerPiece);
            var last = Edge(from, to, tail, turn, 0);
            for (var piece = 1; piece <= pieces; piece++)
            {
                var next = Edge(from, to, tail, turn, (float)piece / pieces);
                list.AddInWorld(Shapes.Trail, last, next with { Along = 0.51f });
                last = next;
            }
        }
    }

    protected override void LateUpdate()
    {
        while (_samples.Count > 1 && Clock.Time - _samples[1].Time > Life)
            _samples.RemoveAt(0);
        if (Clock.Delta == 0)
            return;

        var sample = new Sample(Node.World, Clock.Time, ContinuesArc: false);
        if (Switch.IsActiveInScene && _previous is { } previous && previous.IsMirrored == sample.IsMirrored)
        {
            if (_samples.Count == 0 || _samples[^1].Time != previous.Time)
                _samples.Add(previous);
            _samples.Add(sample with { ContinuesArc = true });
        }

        _previous = sample;
    }

    protected override void OnDisable()
    {
        _samples.Clear();
        _previous = null;
    }

    private RibbonEdge Edge(in Sample from, in Sample to, double tail, float turn, float share)
    {
        var time = double.Lerp(from.Time, to.Time, share);
        var freshness = Math.Clamp(1 - (float)((Clock.Time - time) / Life), 0, 1);

        // The arc tapers to a point at its tail, however young that is.
        var fromTail = (float)((time - tail) / (_samples[^1].Time - tail));
        var width = MathF.Min(freshness, Ease.OutQuad.At(fromTail));

        // The hand travels on a curve too, as bent as the blade's turn.
        var chord = to.Space.Translation - from.Space.Translation;
        var bend = from.IsMirrored ? -turn : turn;
        var bulge = new Vector2(chord.Y, -chord.X) * float.TanPi(bend / 720) * 2 * share * (1 - share);
        var hilt = from.Space.Translation + (chord * share) + bulge;
        var blade = Vector2.Lerp(from.Blade(turn * share), to.Blade(turn * (share - 1)), share);
        var color = Color.Lerp(Color, Color.White, freshness * freshness * freshness).WithAlpha(Ease.OutCubic.At(freshness));
        var (rim, heel) = (hilt + (blade * Outer), hilt + (blade * float.Lerp(Outer, Inner, width)));
        return new(Vector2.Max(rim, Floor), Vector2.Max(heel, Floor), 0.5f, color.ToTint());
    }

    private readonly record struct Sample(Matrix3x2 Space, double Time, bool ContinuesArc)
    {
        public bool IsMirrored => Space.GetDeterminant() < 0;

        /// <summary>A unit of the blade in the world, turned on by some degrees.</summary>
        public Vector2 Blade(float turn) => Vector2.TransformNormal(Angles.Direction(turn), Space);
    }
}
