/*
 * Lets three crystals fall in a row that comes back towards the owner, each with a box that pushes
 * foes the same way. The clip times the pictures and sends an event for each landing, which B动画事件
 * passes to Land for the crash, the shake and the box. Places are written both in the clip and in
 * the calls to Land, so they must be changed together.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Three crystals that fall from far to near and knock a foe all the way back to the scroll's owner.</summary>
public sealed class Crastivel : 秘卷特效脚本
{
    static readonly Sheet Art = Sheets.Get("Crastivel");

    static readonly 攻击框参数 坠星 = 秘卷框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 11), 攻击伤害 = 130, 对未抓取 = Launch(8, "空中受击1"), 对浮空 = Launch(6, "空中受击1"),
        击退 = Push(10, 10, direction: -1), 吸附 = PullToCentre(0.15f, 30, ahead: -2), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中特效 = ("打击", 7),
        命中滤镜 = "闪白",
    };

    static readonly 攻击框参数 末星 = 坠星 with { 对浮空 = Launch(8, "空中受击1"), 卡肉时间 = 0.2f, 抖动 = ("单次", 2) };

    /// <summary>
    /// The row starts at 9 and steps by -6, giving 9, 3 and -3. The stars begin at frames 3, 14 and
    /// 25 and land 8 later, at 11, 22 and 33, where the events stand.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("Crastivel", 30, 56, Star.Row(3, -6, delay: 11).At(9).Between(3, 56))
            .Event(0, 1).Event(0, 11).Event(11, 2).Event(22, 3).Event(33, 4).Returns(),
    ];

    static readonly Template Stars = EffectTemplate.Attack<Crastivel>("Crastivel", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.IceCast, [1] = Sfx.Shatter };
        effect.命中音效 = new() { [0] = Sfx.IceHit };
    });

    /// <summary>
    /// As the scroll is cast 5.5 ahead of the owner, the crystals come down 14.5, 8.5 and 2.5
    /// ahead.
    /// </summary>
    public static Spell Entry => new("Crastivel", "坠星", cooldown: 19, "摘落三颗晶星的秘卷。", "晶星由远及近接连坠落，把对手一路砸回自己面前；按上下可偏移落点。")
    {
        Icon = () => Icons.Skill(Drawing(Art["crystal"]).At(0, -2.2f).Rotated(-30).ToPicture(30, 1), Color.Hex(0x40308C), 0.3f),
        Template = () => Stars,
        Cast = owner => owner.Conjure(Stars, owner.Ahead(5.5f, 0.8f * owner.攻击方向.Y)),
    };

    static Effect Star => Layers(
        Seal(Palette.Blossom, 3.5f).OnGround().Between(0, 12), Fx.Slam(Palette.Blossom, 5).Between(8, 28),
        (Comet(Palette.Blossom, 1.3f, 6).Rotated(-90).At(0, 1.2f).Between(0, 9) + Art["crystal"]).Rotated(-24)
            .Fall(14, landsAt: 8, fromX: 6).FadeOut().Between(0, 20),
        Scatter(Stamps.Shard, Palette.Blossom, 4, 10, 0.5f).At(0.8f, 2).Between(16, 31));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Crastivel", 1): 特效单次限位(0); break;
            case ("Crastivel", 2): Land(9, 坠星, shake: 1); break;
            case ("Crastivel", 3): Land(3, 坠星, shake: 1); break;
            case ("Crastivel", 4): Land(-3, 末星, shake: 2); break;
            case ("Crastivel", 11): 播放音效(0); break;
        }
    }

    void Land(float ahead, 攻击框参数 box, int shake)
    {
        播放音效(1);
        Director.屏幕抖动("上下", shake);
        生成攻击框(Ahead(ahead), box);
    }
}
