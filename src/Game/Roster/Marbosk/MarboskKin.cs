namespace ScrollArena.Game.Roster;

/// <summary>
/// Marbosk and Palvorisk: the thunder-blade design with simpler upkeep. The fourth and fifth normals block as they cut, the
/// guard's hit turns straight into the counter stance with no re-blocks, no sounds and no cut to the cooldowns, and the attack
/// key slides out of a skill's first stage for a longer cooldown. Neither swaps icons or shows the form on its energy bar, and
/// the hard computer plays either by the general routine.
/// </summary>
public abstract partial class MarboskKin : AskelmorKin
{
    /// <summary>The cooldown a slide out of a skill leaves, set as it stands, whatever shortens the others.</summary>
    public const float SlideCooldown = 12;

    protected override bool ShowsCounterIcons => false;

    protected override bool ShowsFormOnEnergyBar => false;

    protected override bool ComputerKeepsAPoint => false;

    protected override bool UpgradesSpike => false;

    protected override float FollowUpShort => 0;

    protected override AskelmorKinBoxes Boxes => CopyBoxes;

    /// <summary>What the copies' blows sound like when they land.</summary>
    protected static Numbered<Sound> HitSounds => new() { [0] = Sfx.Grab, [1] = Sfx.CutMedium, [2] = Sfx.CutHeavy, [3] = Sfx.LightningHit, [4] = Sfx.HitHeavy };

    /// <summary>Plays the sounds of the entrance.</summary>
    protected abstract void CueEntrance();

    protected override void Cue(string clip, int frame)
    {
        switch (clip, frame)
        {
            case ("出场", 1): CueEntrance(); break;
            case ("普攻1段", 1): 播放音效(0, 1); break;
            case ("普攻2段" or "强化普攻1段" or "强化普攻2段" or "强化普攻3段" or "强化普攻4段", 1): 播放音效(2, 3); break;
            case ("普攻3段" or "普攻5段", 1): 播放音效(8, 9); break;
            case ("普攻4段", 1): 播放音效(12, 13); break;
            case (Counter, 1): 播放音效(16, 17); break;
            case (Counter, 4): 播放音效(8, 9); break;
            case (Guard, 1): 播放音效(4); break;
            case (Guard or Guarded, 2): 播放音效(5); break;
            case ("一技能1段" or "一技能2段", 1) or ("一技能1段", 21): 播放音效(16, 17); break;
            case ("二技能1段", 1): 播放音效(20, 21); break;
            case ("二技能2段", 1): 播放音效(22, 23); break;
            case (TrueUltimate, 1): 播放音效(24); break;
        }
    }

    protected override void FollowUpByAttackKey()
    {
        if (!普攻可接) return;
        if (攻击状态 == "一技能1段")
        {
            普攻可接 = false;
            攻击转阶段("一技能滑普攻", "一技能滑普攻", 0);
            一技能冷却计时 = SlideCooldown;
        }
        else if (攻击状态 == "二技能1段")
        {
            普攻可接 = false;
            攻击转阶段("二技能滑普攻", "二技能滑普攻", 0);
            二技能冷却计时 = SlideCooldown;
        }
    }

    public override void 受击事件()
    {
        if (攻击状态 != Guard || !是否护盾 || 是否防御成功) return;
        是否防御成功 = true;
        攻击转阶段(Guarded, Guarded, 0);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        switch (当前动画名)
        {
            // The guard stands firm whatever the level; the fourth and fifth normals block rather than shrug blows off.
            case Guard or Guarded when !是否霸体: 霸体等级 = 1; break;
            case "普攻4段" or "普攻5段" when !是否霸体: 霸体等级 = 0; break;
        }
    }
}
