namespace Ardentine.Content.Bosses;

// The rules all but freeze the strike, the bowl and the mortar from about 0.2 s to 0.4 s, so each is wound up by then.
internal sealed partial class SawBody
{
    public const string Sweep = "sweep", Cut = "cut", Backfire = "backfire";

    /// <summary>The moment at which the blade meets the floor, or a shot leaves.</summary>
    public const float Release = 0.66f;

    /// <summary>
    /// The moment at which the blade leaves the floor again; late, so that whoever gave ground is due a far attack.
    /// </summary>
    public const float Lift = 1.4f;

    public static readonly float[] Rivets = [0.9f, 1.05f, 1.2f];

    /// <summary>The blade comes down in front while the exhaust flames behind: it cannot turn round, and need not.</summary>
    public Clip Strike => Clip.Once(1.8f)
        .Pose(0.00f, Ready)
        .Pose(0.20f, Poised.Swing(Crane, 62, 0.8f), Ease.OutCubic)
        .Pose(0.42f, Poised)
        .Pose(Release - 0.14f, Poised.Swing(Crane, 96, 0.9f))
        .Pose(Release, Cutting, Ease.InQuad)
        .Pose(1.05f, Cutting.Swing(Crane, -20, 0.62f).Move(Boiler, 0.25f, -0.75f))
        .Pose(Lift, Cutting.Swing(Crane, -18, 0.68f))
        .Pose(1.80f, Ready)
        .Show(Sweep, Release - 0.08f, Release)
        .Show(Cut, Release - 0.02f, Lift)
        .Show(Backfire, Release, 1);

    /// <summary>It lowers the crane behind it and bowls a spare blade along the floor.</summary>
    public Clip Bowl => Clip.Once(1.4f)
        .Pose(0.00f, Ready)
        .Pose(0.25f, Drawn, Ease.OutCubic)
        .Pose(Release - 0.16f, Drawn.Swing(Crane, 196, 0.62f))
        .Pose(Release, Standing(0.3f, -0.2f, tilt: 8).Swing(Crane, 322, 0.45f).Swing(Neck, 40, 0.9f, -20), Ease.InQuad)
        .Pose(Release + 0.2f, Standing(0.1f, 0, tilt: 14).Swing(Crane, 385, 0.7f).Swing(Neck, 40, 0.9f, -10), Ease.OutCubic)
        .Pose(1.40f, Ready.Swing(Crane, 458, 0.65f));

    /// <summary>It squats, swells, and coughs slag out of its stack.</summary>
    public Clip Mortar => Clip.Once(1.4f)
        .Pose(0.00f, Ready)
        .Pose(0.25f, Swollen, Ease.OutCubic)
        .Pose(Release - 0.06f, Swollen.Stretch(Stack, 1.7f, 0.75f).Turn(Needle, -130))
        .Pose(Release + 0.05f, Coughing, Ease.OutCubic)
        .Pose(1.40f, Ready);

    /// <summary>It cranes its lamp up at whoever is in the air and fires three rivets.</summary>
    public Clip Rivet => Rivets
        .Aggregate(
            Clip.Once(1.7f).Pose(0, Ready).Pose(0.3f, Aiming, Ease.OutBack),
            (clip, time) => clip.Pose(time, Aiming).Pose(time + 0.05f, Aiming.Swing(Neck, 62, 0.7f, 16), Ease.OutCubic))
        .Pose(1.7f, Ready);

    private Pose Poised => Reared.Move(Boiler, -0.45f, 0.15f).Swing(Crane, 70, 0.86f).Swing(Neck, 20, 0.9f, -35)
        .Turn(Eyeshade, -10).Stretch(Nozzle, 1.25f, 1.35f);

    private Pose Cutting =>
        Standing(0.5f, -0.65f, tilt: -14).Swing(Crane, -16, 0.72f).Swing(Neck, 55, 0.85f, -35).Turn(Needle, -90);

    private Pose Drawn =>
        Standing(-0.3f, -0.6f, tilt: -10).Swing(Crane, 180, 0.6f).Swing(Neck, -30, 0.95f, -8).Turn(Eyeshade, -10);

    private Pose Swollen => Standing(0, -1.15f, tilt: -8).Swing(Crane, 140, 0.62f).Swing(Neck, -10, 0.7f, 25)
        .Stretch(Stack, 1.4f, 0.9f).Stretch(Grate, 1.1f, 1.1f).Turn(Needle, -80);

    private Pose Coughing => Standing(-0.2f, 0.1f, tilt: -6).Swing(Crane, 140, 0.7f).Swing(Neck, -5, 0.9f, 30)
        .Stretch(Stack, 0.9f, 1.45f);

    private Pose Aiming => Standing(-0.1f, 0.1f, tilt: 10).Swing(Crane, 135, 0.6f).Swing(Neck, 45, 0.97f, 0)
        .Turn(Eyeshade, 28).Stretch(Beam, 2.2f, 0.35f);
}
