namespace ScrollArena.Game.Frontend;

/// <summary>What the floor panel offers. An option's position is what the battle knows it by, so the order never changes.</summary>
public static class BlessingLists
{
    public static 无尽试炼祝福SO 小祝福池 { get; } = List(0x2f7fd8,
        (Glyph.Sword, "力量", "造成的伤害提高2.5%"),
        (Glyph.Heart, "体魄", "血量上限提高8%"),
        (Glyph.Dash, "疾行", "移动速度提高0.4"),
        (Glyph.Meteor, "奥义精通", "奥义伤害提高8%"),
        (Glyph.Fist, "体术精通", "普攻伤害提高7%"),
        (Glyph.Flame, "一技精通", "一技能伤害提高11%"),
        (Glyph.Swirl, "二技精通", "二技能伤害提高11%"),
        (Glyph.Scroll, "秘卷精通", "秘卷伤害提高18%"),
        (Glyph.Paw, "通灵精通", "通灵伤害提高25%"));

    public static 无尽试炼祝福SO 中祝福池 { get; } = List(0x8a4fd8,
        (Glyph.Burst, "致命", "暴击伤害提高25%"),
        (Glyph.Eye, "洞察", "暴击率提高5%"),
        (Glyph.Leaf, "再生", "每5秒恢复1%血量"),
        (Glyph.Orb, "凝神", "每8秒约有10%概率获得1点奥义点"),
        (Glyph.Hourglass, "一技速发", "一技能冷却缩短8%，最多叠加10次"),
        (Glyph.Clone, "灵巧", "替身冷却缩短1秒"),
        (Glyph.Wind, "二技速发", "二技能冷却缩短8%，最多叠加10次"),
        (Glyph.Cloud, "虚影", "替身后的无敌时间延长0.4秒"),
        (Glyph.Shield, "坚甲", "防御力提高5%"));

    public static 无尽试炼祝福SO 大祝福池 { get; } = List(0xe0861f,
        (Glyph.Bolt, "替身落雷", "使用替身时降下1道雷电，每多一层多1道"),
        (Glyph.Sun, "青春", "使用奥义时恢复10%血量，并约有10%概率获得1点奥义点"),
        (Glyph.Star, "毅力闪光", "每场一次：血量低于30%时恢复15%血量，并无敌3秒"),
        (Glyph.Scroll, "秘卷宗师", "秘卷伤害提高200%"),
        (Glyph.Skull, "背水一战", "每场一次：血量低于20%时，本场伤害提高50%"),
        (Glyph.Rock, "势不可挡", "每10秒约有70%概率获得3秒霸体，每多一层延长1.5秒"),
        (Glyph.Spikes, "荆棘", "每秒把损失血量的70%作为穿透伤害反弹给敌人"),
        (Glyph.Paw, "通灵契约", "通灵冷却缩短3.5秒"),
        (Glyph.Flower, "忘痛", "每段技能约有10%概率恢复5%血量"));

    // A heal is carried into the next fight, where health stops at full, and it ends the boost that was chosen before.
    public static 无尽试炼祝福SO 回血池 { get; } = List(0x2fa06a,
        (Glyph.Drop, "清泉", "下一战开场恢复20%血量，并取消已选的增幅"),
        (Glyph.Leaf, "草药", "下一战开场恢复30%血量，并取消已选的增幅"),
        (Glyph.Plus, "灵丹", "下一战开场恢复50%血量，并取消已选的增幅"),
        (Glyph.Heart, "仙露", "下一战以满血开场，并取消已选的增幅"));

    // A boost lasts from fight to fight until a heal or another boost is chosen.
    public static 无尽试炼祝福SO 增幅池 { get; } = List(0xc2413b,
        (Glyph.Sword, "磨刀", "伤害提高8%，持续到改选回血或其他增幅"),
        (Glyph.Swords, "开锋", "伤害提高15%，持续到改选回血或其他增幅"),
        (Glyph.Shield, "铁壁", "防御力提高50%，持续到改选回血或其他增幅"),
        (Glyph.Gate, "金城", "防御力提高100%，受到的伤害减半，持续到改选回血或其他增幅"),
        (Glyph.Target, "会心", "暴击率提高10%，暴击伤害提高30%，持续到改选回血或其他增幅"),
        (Glyph.Claw, "绝杀", "暴击率提高10%，暴击伤害提高50%，持续到改选回血或其他增幅"),
        (Glyph.Crown, "强者之姿", "以强者形态出战，持续到改选回血或其他增幅"));

    static 无尽试炼祝福SO List(int rgb, params (Glyph Glyph, string Name, string Text)[] options) =>
        new([.. options.Select(option => new 无尽试炼祝福类(option.Name, option.Text, Icons.Skill(option.Glyph, rgb)))]);
}
