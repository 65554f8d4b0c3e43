using static ScrollArena.Game.Roster.UmbrasilBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Umbrasil's clones and the ultimate's blast. The chain's clones run in and strike. A skill-1 clone runs up to 15 ahead with its
/// feeler box; the first foe it touches before the run's end turns the run into the finish of the stage it was sent in, and the
/// third stage's rises and hits hardest. The blast holds the foe in its middle, ticking, and bursts.
/// </summary>
public sealed class Umbrasil特效脚本 : 攻击特效脚本
{
    /// <summary>While set, a touch of the feeler starts no finish.</summary>
    public bool 分身是否触发;

    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            case ("分身4a1", 3): 水平移动(4.5f, 40); break;
            case ("分身4a1", 5): 生成攻击框(Ahead(-0.5f), 分身冲拳); break;
            case ("分身4a2", 4): 水平移动(7.5f, 45); 特效限位 = true; break;
            case ("分身4a2", 5): 生成攻击框(Ahead(0.5f), 分身踢); break;
            case ("分身4a2", 8): 生成攻击框(Ahead(-0.5f), 分身回踢); break;

            case ("分身一技能1", 3):
                分身是否触发 = false;
                生成攻击框(Ground, 分身奔袭);
                水平移动(15, 27);
                特效限位 = true;
                break;
            case ("分身一技能1", 12): 分身是否触发 = true; break;
            case ("分身一技能攻击1", 3): 水平移动(2, 35); 特效限位 = true; break;
            case ("分身一技能攻击2", 3): 水平移动(2, 30); 特效限位 = true; break;
            case ("分身一技能攻击1", 5): 分身是否触发 = false; 生成攻击框(Ahead(0.5f), 分身一击); break;
            case ("分身一技能攻击2", 5): 分身是否触发 = false; 生成攻击框(Ahead(1), 分身二击); break;
            case ("分身一技能攻击3", 1): 生成攻击框(Ahead(1), 分身三起); 水平移动(2, 35); 特效限位 = true; 竖直移动(1.2f, 20); break;
            case ("分身一技能攻击3", 4): 分身是否触发 = false; 生成攻击框(Ahead(1.5f), 分身三击); break;
            case ("分身一技能攻击1" or "分身一技能攻击2", 9) or ("分身一技能攻击3", 8): Smoke(); break;

            case ("Umbrasil奥义爆炸", 2): 生成攻击框(Ground, 爆起); Director.屏幕抖动("两次", 2); 特效限位 = true; break;
            case ("Umbrasil奥义爆炸", >= 4 and <= 36) when 触发帧 % 4 == 0: 生成攻击框(Ground, 爆持续); break;
            case ("Umbrasil奥义爆炸", 40): 生成攻击框(Ground, 爆终); Director.屏幕抖动("上下", 3); break;
            case ("Umbrasil奥义爆炸", 50): Director.屏幕抖动("两次", 3); break;
        }
    }

    void Smoke() => 生成纯特效(绑定角色.通用特效预制体[0], "分身烟雾", Ground + new Vector2(0, 2));

    // The first touch of the run takes its feeler away; before the run's end it also starts the finish of the clone's stage.
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != CloneContact) return;
        foreach (var box in Scene.All<Attack>().Where(box => box.绑定特效 == this && box.参数 == 分身奔袭)) box.Node.Destroy();
        if (分身是否触发) return;
        分身是否触发 = true;
        switch (特殊序号)
        {
            case 1: Finish(0.1f, 5, "分身一技能攻击1", 0); break;
            case 2: Finish(0.1f, 5, "分身一技能攻击2", 1); break;
            case 3: Finish(1, 8, "分身一技能攻击3", 2); break;
        }
    }

    void Finish(float distance, float speed, string clip, int sound)
    {
        水平移动(distance, speed);
        特效转阶段(clip);
        播放音效(sound);
    }
}
