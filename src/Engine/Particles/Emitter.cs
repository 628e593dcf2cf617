using System.Runtime.InteropServices;

namespace Ardentine.Engine.Particles;

/// <summary>Plays a particle effect at its node, in game time. While idle it costs nothing.</summary>
public sealed class Emitter(ParticleEffect effect) : Drawable
{
    private const float HeadStartStep = 0.1f;

    private static readonly List<Particle> None = [];

    // Most emitters sleep most of the time, so they borrow their room for particles while awake.
    private List<Particle> _particles = None;
    private float _played;

    public ParticleEffect Effect { get; } = effect;

    /// <summary>Whether it plays each time its node becomes active.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether new particles are still coming.</summary>
    public bool IsPlaying { get; private set; }

    public float Duration => Effect.Duration;

    public override bool IsBlank => _particles.Count == 0;

    /// <summary>Starts the effect anew; particles from before live on.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        (IsPlaying, _played) = (true, 0);
        Wake();
        foreach (var spray in Effect.Sprays)
            Add(spray, spray.Burst);
        for (var skipped = 0f; skipped < Effect.HeadStart; skipped += HeadStartStep)
            Advance(HeadStartStep);
    }

    /// <summary>Lets the living particles run out.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Plays or stops an endless effect, without starting it anew if it plays already.</summary>
    public void KeepPlaying(bool isWanted)
    {
        if (!isWanted)
            Stop();
        else if (!IsPlaying)
            Play();
    }

    /// <summary>Adds particles of the first spray without playing the effect.</summary>
    public void Emit(int count)
    {
        if (!IsRunning)
            return;

        Wake();
        Add(Effect.Sprays[0], count);
    }

    public override void Draw(DrawList list)
    {
        var space = Effect.FollowsNode ? Node.World : Matrix3x2.Identity;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Draw(list, space);
    }

    internal void Advance(float delta)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        foreach (ref var particle in particles)
        {
            particle.Advance(delta);
            if (particle.Age < particle.Life)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
        if (IsPlaying)
        {
            foreach (var spray in Effect.Sprays)
                Add(spray, (int)((_played + delta) * spray.Rate) - (int)(_played * spray.Rate));
            _played += delta;
            IsPlaying = _played < Effect.Duration;
        }
        else if (living == 0)
        {
            Sleep();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Sleep();
    }

    private void Add(Spray spray, int count)
    {
        for (var i = 0; i < count; i++)
            _particles.Add(Particle.Born(spray, Effect.FollowsNode ? Matrix3x2.Identity : Node.World, Runtime.VisualRandom));
    }

    private void Wake()
    {
        if (_particles != None)
            return;

        _particles = Runtime.Shared<Stack<List<Particle>>>().TryPop(out var spare) ? spare : [];
        Runtime.Emitters.Add(this);
    }

    private void Sleep()
    {
        if (_particles == None)
            return;

        Runtime.Emitters.Remove(this);
        _particles.Clear();
        Runtime.Shared<Stack<List<Particle>>>().Push(_particles);
        _particles = None;
    }
}
