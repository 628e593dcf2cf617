using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Fighters;

/// <summary>A fighter being put together: puppet, animator, hit zones, attack areas and effects, and at last its rules.</summary>
internal sealed class Figure
{
    private const string Muzzles = "muzzles";

    private readonly Bone _pelvis;

    /// <param name="pelvis">The bone that all the body hangs from.</param>
    public Figure(string name, Skeleton skeleton, Bone pelvis, FighterGraph graph)
    {
        _pelvis = pelvis;
        Node = new(name);
        Puppet = Puppet.Build(Node, skeleton, graph.States[0].Clip);
        Node.Add(new Animator(graph));
        AddCuePlayers(graph);
    }

    public Node Node { get; }

    public Puppet Puppet { get; }

    /// <summary>A part that can be hit: a capsule of a size around a point of a bone.</summary>
    public Figure Zone(Bone bone, float x, float y, float width, float height)
    {
        var zone = Puppet[bone].AddChild("zone", x, y);
        zone.Add(new Collider { Size = new(width, height) });
        zone.Add(new HitZone());
        return this;
    }

    /// <summary>A body standing on the floor that the hero cannot walk through.</summary>
    public Figure Solid(float width, float height, float x = 0)
    {
        Node.Add(new Collider
        {
            Kind = ColliderKind.Solid,
            Size = new(width, height),
            Offset = new(x, height / 2),
            Rounding = 0,
        });
        return this;
    }

    /// <summary>
    /// An attack area that clips <see cref="Clip.Show"/> by its name, at a point of a bone or of the figure itself.
    /// </summary>
    public Node Area(string name, Bone? bone, float x, float y, HitElement blow)
    {
        var area = Place(name, bone, x, y);
        area.IsActive = false;
        area.Add(blow);
        return area;
    }

    /// <summary>The arc that a bone leaves while a node is shown. Its blade runs at an angle to the bone's x axis.</summary>
    public Trail Arc(Bone bone, Node shownWith, float inner, float outer, Color color, float angle = 0)
    {
        var blade = Place("arc", bone, 0, 0);
        blade.LocalRotation = angle;
        return blade.Add(new Trail { Switch = shownWith, Inner = inner, Outer = outer, Color = color, Layer = 40 });
    }

    /// <summary>
    /// A place that fires projectiles, at a point of a bone or of the figure. <see cref="Cues.Fires"/> counts them from 0.
    /// </summary>
    public ProjectileEmitter Muzzle(Bone? bone, float x, float y, Func<Projectile> shot)
    {
        if (Node.Find<ProjectileLauncher>() is null)
            Node.Add(new ProjectileLauncher { ProjectilesParent = Node.AddChild(Muzzles) });
        return Pin(Node.FindNamed(Muzzles)!, bone, new(x, y)).Add(new ProjectileEmitter { Template = shot });
    }

    /// <summary>Has every hit answered by a flare and now and then a cry, so that the figure need not flinch.</summary>
    /// <param name="brightness">Less for a body so large or so pale that the screen would seem to flash.</param>
    public Figure ShowsWounds(SoundClip? cry, float brightness = 1)
    {
        var parts = Node.FindAll<SpriteView>().Where(part => !part.IsGlow);
        Node.Add(new WoundFlare([.. parts], cry is null ? null : Sound(cry), brightness));
        return this;
    }

    /// <summary>Hides whatever of a bone, and of all that hangs from it, is below the floor.</summary>
    public Figure CutAtFloor(Bone bone, float floor = 0)
    {
        foreach (var part in Puppet[bone].FindAll<SpriteView>())
            part.Floor ??= floor;
        return this;
    }

    public Emitter Effect(ParticleEffect effect, Bone? bone = null, float x = 0, float y = 0) =>
        Place("effect", bone, x, y).Add(new Emitter(effect) { SortingOrder = SortingOrders.Impacts });

    public SoundSource Sound(SoundClip clip) => AddSound(Node, clip);

    /// <summary>
    /// Gives the figure its rules, wired to the shadow, effects and sounds of its flesh, and returns the finished node.
    /// </summary>
    public Node Finish(BasePersonController person, Flesh flesh)
    {
        if (!person.IsPlayer && Node.Find<WoundFlare>() is null)
            ShowsWounds(cry: null);

        // A slam drives its victim into the ground, not past the front of it.
        if (!person.IsPlayer && person.LiftDownDamage)
            CutAtFloor(_pelvis, floor: -0.2f);

        var shadow = Node.AddChild("shadow");
        shadow.LocalScale = new(2.3f * flesh.Size, 0.36f * MathF.Sqrt(flesh.Size));
        shadow.LocalDepth = 1;

        person.Pelvis = Puppet[_pelvis];
        person.Shadow = shadow.Add(new SpriteView(Shapes.Shadow) { Color = Color.Black.WithAlpha(0.5f) });
        person.BloodParticles = Effect(flesh.Blood, _pelvis, 0, 0.4f);
        person.BloodSmallParticles = Effect(flesh.LittleBlood, _pelvis, 0, 0.4f);
        person.GroundBounceParticles = Effect(flesh.Bounce);
        person.ShieldParticles ??= Effect(Bursts.Deflection, _pelvis, 0.3f, 0.4f);
        person.ShieldAudio ??= Sound(Sounds.Deflection);
        person.DeathSound = flesh.DeathSound is { } death ? Sound(death) : null;

        // The pelvis is hidden at death, so the burst hangs beside it.
        person.DeathParticles = Effect(flesh.Death, _pelvis.Parent, _pelvis.Position.X, _pelvis.Position.Y);
        Node.Add(person);
        return Node;
    }

    private static SoundSource AddSound(Node parent, SoundClip clip) =>
        parent.AddChild("sound").Add(new SoundSource(clip) { RingsOut = true });

    private Node Place(string name, Bone? bone, float x, float y) => (bone is null ? Node : Puppet[bone]).AddChild(name, x, y);

    /// <summary>A child of a list that the rules count through, kept at a point of a bone.</summary>
    private Node Pin(Node list, Bone? bone, Vector2 offset)
    {
        var node = list.AddChild("pin", offset.X, offset.Y);
        if (bone is not null)
            node.Add(new Follower(Puppet[bone], offset));
        return node;
    }

    private void AddCuePlayers(FighterGraph graph)
    {
        var sounds = Node.AddChild("sounds");
        foreach (var clip in graph.Sounds)
            AddSound(sounds, clip);

        var effects = Node.AddChild("effects");
        foreach (var (effect, bone, offset) in graph.Effects)
            Pin(effects, bone, offset).Add(new Emitter(effect) { SortingOrder = SortingOrders.Effects });

        Node.Add(new AudioSourcePlayer { AudiosParent = sounds });
        Node.Add(new ParticleSystemPlayer { ParticlesParent = effects });
    }

    /// <summary>Keeps its node at a point of a bone without turning with it.</summary>
    private sealed class Follower(Node bone, Vector2 offset) : Component
    {
        protected override void LateUpdate() => Node.Position = bone.ToWorld(offset);
    }
}
