using static ScrollArena.Game.Roster.DalvorikBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Dalvorik's thrown cuts: the slash of skill 1, which marks the first foe it finds for him to land behind; the spinning blade of
/// his second sub-skill, which bursts on what it meets; the combination's blast and the ultimate's.
/// </summary>
public sealed class Dalvorik一技能 : 攻击特效脚本
{
    /// <summary>The slash has told its hit: a second foe it touches is not marked.</summary>
    public bool 一技能是否命中;

    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            case ("Dalvorik子技能1", 0): Fly(); 生成攻击框(Ahead(0.71f), 旋刃); break;
            case ("Dalvorik子技能1", 1): Burst(); Director.屏幕抖动("两次", 3); 播放音效(0); break;
            case ("Dalvorik子技能2", 0): Fly(); RadialBlur.Instance.径向模糊(3, 0.3f); 生成攻击框(Ahead(2.28f), 旋刃爆); break;
            case ("一追二a", 0): 生成攻击框(Ahead(5.9f), 追斩); break;
            case ("Dalvorik一技能", 0): Fly(); 生成攻击框(Ahead(1), 飞斩); break;
            case ("Dalvorik组合技1", 0): 生成攻击框(Ahead(8.79f), 组合爆); break;
            case ("Dalvorik奥义", 0): 生成攻击框(Ground, 奥义一); break;
            case ("Dalvorik奥义", 1): 生成攻击框(Ground, 奥义二); break;
            case ("Dalvorik奥义", 2): 生成攻击框(Ground, 奥义三); break;
        }
    }

    void Fly() => (一技能是否命中, 是否飞行物) = (false, true);

    // The spinning blade stops where it is and bursts.
    void Burst()
    {
        特效转阶段("Dalvorik子技能2");
        水平移动(0, 0);
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            // Only the first foe the slash finds is marked; the slash goes and leaves its cut where it was.
            case "一技能命中" when !一技能是否命中:
                一技能是否命中 = true;
                if (绑定角色 is Dalvorik owner) owner.一技能追踪目标 = 命中目标;
                var (at, size) = (Node.Position, Node.WorldScale);
                对象池销毁();
                生成攻击框(Ahead(1), 飞斩落);
                生成纯特效(通用特效预制体[0], "Dalvorik一技能2", at, 生成大小: size);
                break;
            case "子技能命中":
                Burst();
                绑定角色.播放音效(25);
                break;
            case "Dalvorik组合技" when 绑定角色 is Dalvorik blaster:
                blaster.一技能追踪目标 = 命中目标;
                break;
        }
    }
}
