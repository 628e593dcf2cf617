using Ardentine.Battle;
using Ardentine.Content.Bosses;

namespace Ardentine.Workbench;

/// <summary>While the meteors fall there is nothing to hit, so keep the hands free for stepping aside.</summary>
internal sealed class WitchTactics(Foe boss) : BossTactics(boss)
{
    public override Intent Revise(Intent intent, HeroController hero) => Boss.Move?.Name == BossWitch.Channel ? default : intent;
}
