namespace ScrollArena.Game.Roster;

/// <summary>
/// A sentinel of the thunder who fights from behind his glaive: the ultimate key plants it in a guard, a blow taken in it opens
/// his counters, and a skill key in the guard's first half-second releases the true ultimate. He was made in the Uskalvend form
/// and never lays it down, so his normal chain always throws thunder balls and blinks onto whom they mark; skill 1 is only its
/// storm of cuts, and skill 2 drives three spikes through the ground, the last of which jumps onto a foe close by.
/// </summary>
public sealed partial class Arvesk : MarboskKin
{
    // The form is his from the template, not something a move takes up or lays down.
    protected override bool HasForm => false;

    protected override void CueEntrance() => 播放音效(29);

    protected override void OnStart()
    {
        base.OnStart();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
    }

    /// <summary>The chain as the family's, but the fifth stage keeps the facing he cut the fourth with.</summary>
    public override void 使用普攻()
    {
        if (攻击状态 == "普攻4段" && 普攻可接 && IsFree && !是否脱战)
        {
            攻击转阶段("普攻5段", "普攻5段", turn: false);
            return;
        }

        base.使用普攻();
    }
}
