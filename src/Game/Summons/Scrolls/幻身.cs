/*
 * The clip's one event builds the phantom, so the copy appears at frame 3 and not at the cast.
 * MakePhantom copies the owner, switches off AI and player control, and hands the copy to 幻身脚本,
 * which presses the attack key and later removes it. This effect raises no box of its own.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>Makes a dark copy of its owner, which attacks once in the way the owner aimed.</summary>
public sealed class 幻身 : 秘卷特效脚本
{
    static readonly ClipSet Clips =
    [
        Clip("幻身", 30, 18, Seal(Palette.Shadow, 2.4f).OnGround(), Smoke(2.6f).At(0, 2.2f)).Event(3, 1).Sound(3, Sfx.Illusion).Returns(),
    ];

    static readonly Template Veil = EffectTemplate.Attack<幻身>("幻身", () => Clips);

    public static Spell Entry => new("幻身", "幻身", cooldown: 20, "以影为身的秘卷。", "唤出不会受伤的幻身，以一半威力打出整套普攻；按住下改放一技能，按住上改放二技能。")
    {
        Icon = () => Icons.Skill(Glyph.Clone, 0x585078),
        Template = () => Veil,
        Cast = owner => owner.ConjureAloud(Veil, owner.Ahead(1)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("幻身", 1): if (绑定角色.Lives()) MakePhantom(); break;
        }
    }

    void MakePhantom()
    {
        var phantom = 绑定角色.CopyInPlay(Ground);
        (phantom.IsPhantom, phantom.人机控制器.是否启用人机, phantom.是否主控, phantom.是否副控) = (true, false, false, false);
        (phantom.角色贴图.Color, phantom.角色贴图.FlashAmount) = (new(0.5f, 0.5f, 0.5f, 1), 0);
        (phantom.攻击状态, phantom.角色归属, phantom.角色控制方) = ("无", 归属, "暂无");
        (phantom.一技能冷却缩减比例, phantom.二技能冷却缩减比例, phantom.输入方向.X) = (0, 0, 攻击方向);
        // Subtracts from the bonus instead of halving it: a copy with 0.2 ends at -0.3.
        phantom.伤害加成 -= 0.5f;
        phantom.无敌();
        phantom.角色动画.Play("待机");
        // Has to come after 输入方向.X is set, because 幻身初始化 reads the facing from it. The owner's aim
        // is read now, so it can still change between the cast and frame 3.
        phantom.Node.Add<幻身脚本>().幻身初始化(phantom, 绑定角色.攻击方向.Y switch { > 0 => "二技能", < 0 => "一技能", _ => "普攻" });
    }
}
