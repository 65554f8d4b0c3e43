namespace ScrollArena.Game.Roster;

/// <summary>
/// The copies' balls, spikes and follow-up: balls that fly shorter and cannot be sent back, a last spike that homes only onto a
/// foe close by, and a follow-up whose finisher comes at its fourth event.
/// </summary>
public abstract class MarboskKin特效脚本 : AskelmorKin特效脚本
{
    protected override AskelmorKinEffectBoxes Boxes => MarboskKin.CopyEffectBoxes;

    protected override (float Distance, float Speed) BallFlight(int ball) => ball == 1 ? (15, 35) : (16, 35);

    protected override bool BallsAreProjectiles => false;

    protected override Vector2 HomingReach => new(4.5f, 2);

    protected override bool ShortFollowUp => true;

    /// <summary>The sounds of the copies' effects: the balls' crackle and the spikes breaking the ground.</summary>
    public static void Hear(攻击特效脚本 effect)
    {
        effect.特效音频 = new() { [0] = Sfx.LightningHit, [2] = Sfx.EarthHit };
        effect.命中音效 = new() { [0] = Sfx.Grab, [1] = Sfx.LightningHit, [2] = Sfx.Thunder, [3] = Sfx.EarthHit, [4] = Sfx.HitHeavy };
    }

    protected override void Cue(string clip, int frame)
    {
        switch (clip, frame)
        {
            case ("普攻雷球1" or "普攻雷球2", 1): 播放音效(0); break;
            case ("二技能刺1" or "二技能刺2" or "二技能刺3", 1): 播放音效(2); break;
        }
    }
}
