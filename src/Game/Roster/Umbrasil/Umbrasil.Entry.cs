/*
 * Builds Umbrasil's catalogue entry from a look, a clip source and the SetUp callback, which fills
 * a fighter's icon, template and sound tables. His moves reach into those tables by number, so a
 * position or key here is a contract: 技能图标[3] is the double's button and 角色音频[10] is the explosion
 * that Burst plays. The templates receive their clips as lambdas, so a clip set is read only when
 * a template asks for it.
 */
using static ScrollArena.Game.Roster.UmbrasilClips;
using static ScrollArena.Game.Roster.UmbrasilEffects;

namespace ScrollArena.Game.Roster;

// How Umbrasil is put together: his catalogue entry, templates, icons and sounds.
public sealed partial class Umbrasil
{
    const string Line = "影子也会出拳";

    static readonly Template Pictures = EffectTemplate.Visual("Umbrasil分身图", () => UmbrasilEffects.Pictures);

    static readonly Template Bursts = EffectTemplate.Visual("Umbrasil爆炸", () => UmbrasilEffects.Bursts);

    static readonly Template Clones = EffectTemplate.Attack<Umbrasil特效脚本>("Umbrasil分身", () => UmbrasilEffects.Clones, effect =>
    {
        // A skill-1 clone's finish plays these by key: stage 1 asks for 0, stage 2 for 1 and stage
        // 3 for 2.
        effect.特效音频 = new() { [0] = Cries.Ha, [1] = Cries.Hey, [2] = Cries.Shout };
        effect.命中音效 = new() { [0] = Sfx.HitLight, [1] = Sfx.HitMedium, [2] = Sfx.HitHeavy };
    });

    /// <summary>
    /// The blurb states figures that the moves set for themselves, such as StageWindow's three
    /// seconds and DoubleCost's two points, so change them together.
    /// </summary>
    public static 角色信息类 Entry => FighterTemplate.Entry<Umbrasil>("Umbrasil", "影拳师nUMBRASIL", Look, () => All, SetUp) with
    {
        介绍文案 = "光头扎辫、围着长巾的拳师，打架从不缺帮手：他的影子分身随叫随到。"
            + "M普攻：刺拳、勾拳、上勾拳，第四段由两个分身冲上来一拳一踢，最后亲自跃起砸下。"
            + "N一技能：放出分身向前冲，碰到对手就打出这一段的收招。三秒内可再按一技能接第二段、第三段，不看冷却，一技能黄条显示剩余时间；"
            + "第三段的分身跃起重砸。任何一段之后按普攻，从烟雾中滑步追上，碰到对手立刻出肘。"
            + "N二技能：分身把影丸交到他手中，推着它冲过对手，最后引爆。冲刺开始后仍按住二技能，就换成更长更重的推丸连打，冷却十秒。"
            + "N奥义：定住对手，两个分身托住影丸把对手困在其中，他连打之后把影丸推出去炸开。"
            + "N强者：两点奥义点召出一个灰色的分身，只有两成血量、伤害较低，由电脑操控与他并肩作战，直到被打倒。",
    };

    static FighterLook Look() => new(Body, UmbrasilEffects.Sheet, Emblem, Line, Cries);

    static void SetUp(Umbrasil fighter)
    {
        Color violet = Gloam.Edge, dusk = Gloam.Glow;
        fighter.技能图标 = [Icons.Skill(UmbrasilEffects.Sheet["double-lunge-icon"], violet), Icons.Skill(UmbrasilEffects.Sheet["ball-push-icon"], dusk), Icons.Skill(UmbrasilEffects.Sheet["shadow-ball-icon"], Gloam.Dark), Icons.Skill(UmbrasilEffects.Sheet["grey-double-rise-icon"], Color.Hex(0x4A3A6E))];
        // The order must match the constants PictureTemplate to BlastTemplate. Clones stands twice
        // because the ultimate's blast is run by the same effect script as the clones.
        fighter.技能预制体 = [Pictures, Bursts, Clones, Clones];
        fighter.通用特效预制体 = new() { [0] = CommonEffects.Dust };
        fighter.角色音频 = new()
        {
            [0] = Sfx.Whoosh, [1] = Sfx.WhooshLight, [2] = Cries.Ha, [3] = Cries.Hey, [4] = Cries.Shout, [5] = Sfx.Jump, [6] = Sfx.Illusion,
            [7] = Sfx.Dash, [9] = Sfx.DarkCast, [10] = Sfx.Explosion, [11] = Cries.Ya, [12] = Cries.Say("影子们"), [13] = Sfx.ChargeLong,
            [14] = Cries.WarCry, [15] = Cries.Say("来了"), [16] = Cries.Say("一起上"),
        };
        fighter.命中音效 = new()
        {
            [0] = Sfx.DarkHit, [1] = Sfx.HitMedium, [2] = Sfx.HitLight, [3] = Sfx.HitHeavy, [4] = Sfx.Slam, [5] = Sfx.EnergyHit,
        };
    }
}
