namespace Ardentine.Content.Hero;

/// <summary>A melee weapon: how it looks and sounds, how it is carried, and its moves.</summary>
internal abstract class MeleeWeapon
{
    /// <summary>Every weapon, by its index.</summary>
    public static MeleeWeapon[] All { get; } = [new Sword(), new Hammer(), new Scythe()];

    public required int Index { get; init; }

    public string Name => GetType().Name;

    public required Color Color { get; init; }

    /// <summary>Deeper than its own colour, to stand out against a bright sky.</summary>
    public required Color TrailColor { get; init; }

    /// <summary>The stretch of the weapon, from the hand, that leaves the trail.</summary>
    public required (float Inner, float Outer) Edge { get; init; }

    public required SoundClip SwingSound { get; init; }

    public required SoundClip HeavySwingSound { get; init; }

    public required SoundClip HitSound { get; init; }

    public required SoundClip WaveSound { get; init; }

    /// <summary>The area of the charged attack's wave, where it sets out.</summary>
    public required Strike Wave { get; init; }

    public required UpgradeLevels Upgrades { get; init; }

    /// <summary>How many blows of the ground combo are known from the start. Each level bought adds one.</summary>
    public required int FreeBlows { get; init; }

    public Pose Guard => AtRest(Posing.Ready(6), sway: 0);

    public Pose AirGuard => InFlight(Posing.Aloft(8));

    /// <summary>The pose in which a charge is gathered.</summary>
    public abstract Pose Gathering { get; }

    public Moveset Moves => field ??= CreateMoves();

    /// <summary>The arms when he stands; the sway of his breath runs from -1 to 1.</summary>
    public abstract Pose AtRest(Pose body, float sway);

    /// <summary>The weapon arm when he runs; the swing of his stride runs from -1 to 1.</summary>
    public abstract Pose OnTheMove(Pose body, float swing);

    public Pose InFlight(Pose body) => OnTheMove(body, -1).Off(-20, 0.75f);

    protected abstract Moveset CreateMoves();

    protected Technique Move(string name, float length, Pose from) => new(this, $"{Name} {name}", length, from);

    /// <summary>Makes each blow of a combo set out from the follow-through of the one before.</summary>
    protected static Technique[] Chain(Pose from, params Func<Pose, Technique>[] blows)
    {
        var chain = new Technique[blows.Length];
        for (var i = 0; i < blows.Length; i++)
            chain[i] = blows[i](i == 0 ? from : chain[i - 1].FollowThrough);
        return chain;
    }
}

/// <summary>The parameters that hold the levels bought of a weapon's moves.</summary>
internal sealed record UpgradeLevels(
    Symbol Combo, Symbol Special, Symbol Running, Symbol AirCombo, Symbol AirSpecial, Symbol Charge);

/// <summary>The moves of one weapon. The second special and the last blow of the air combo must be bought.</summary>
internal sealed record Moveset(
    Technique[] Combo, Technique[] Special, Technique Running, Technique[] AirCombo, Technique AirSpecial, Technique Charged)
{
    public IEnumerable<Technique> All => [.. Combo, .. Special, Running, .. AirCombo, AirSpecial, Charged];
}
