/*
 * Turns the numbered events of Ildamor's body clips into dashes, jumps, hit boxes, effects, sounds
 * and camera moves. The use methods start a stage, its clip then raises events, and A动画事件 finds
 * the step by clip name and number. Effects spawned here run their own clips, whose later strikes
 * come from Ildamor特效脚本. The victim noted by 命中回调 links steps together: the fifth normal attack
 * feeds the sixth's catch, and the execution's kick feeds its finish.
 */
using static ScrollArena.Game.Roster.IldamorBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Ildamor
{
    /// <summary>
    /// The same number means something different in each clip, and a pair without a case does
    /// nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(19, 20); break;
            case ("普攻1段", 2): 水平冲刺(0.8f, 20, 30); 播放音效(1, 2); break;
            // The lunge comes an event earlier, so Ahead is measured from where it has carried
            // him.
            case ("普攻1段", 3): 生成攻击框(Ahead(0.5f), 点枪); break;
            case ("普攻2段", 2): 水平冲刺(0.5f, 20, 20); 播放音效(3, 4); break;
            case ("普攻2段", 3): 生成攻击框(Ahead(0.5f), 劈枪); break;
            case ("普攻3段", 2): 水平冲刺(3.2f, 20, 10); 播放音效(5, 6); break;
            case ("普攻3段", 3): 生成攻击框(Ahead(-0.5f), 冲膝); break;
            case ("普攻4段", 2): 播放音效(7, 8); 水平冲刺(1.5f, 25, 10); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(-1.5f), 横扫); break;
            // Forgetting here makes sure that the sixth attack can only leap to someone hit since
            // this fifth one began.
            case ("普攻5段", 1): 播放音效(9, 10); ForgetVictim(); break;
            case ("普攻5段", 3): 水平冲刺(1, 20, 15); break;
            case ("普攻5段", 5): 生成攻击框(Ground, 挑枪); break;
            case ("普攻6段", 0): 水平冲刺(1.5f, 20, 10); 起跳(2, 10, 5); 播放音效(11); break;
            case ("普攻6段", 1): 定时无敌(1.3f); 滞空(12); break;
            case ("普攻6段", 2): CatchInTheAir(); break;
            case ("普攻6段", 3): 生成抓取框(Ahead(-1), 压枪); 变速启动(移动速度 * 1.2f); 播放音效(22); break;
            // Ends the speed change that event 3 started.
            case ("普攻6段", 4): 变速解除(); 起跳(13, -25, 15); break;
            case ("普攻6段", 5): 播放音效(12, 13); 落地(); 生成纯特效(Visuals, "砸地坑", Ground, 生成大小: new(1.5f)); break;
            case ("普攻6段", 6): 角色翻转(); Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 坠地); break;
            case ("普攻6段", 7): 滞空(2.5f); 起跳(3, -10, 5); 水平冲刺(3, -15, 10); break;
            case ("普攻6段", 8): 落地(); break;

            // The stick shifts the landing place by up to 1.3 in depth; the leaping version below
            // takes no such input.
            case ("一技能1段", 1): PlantStandards(Ahead(8, 1.3f * 输入方向.Y)); 播放音效(14); break;
            case ("一技能1段空中", 1): 滞空(2); 起跳(0.1f, 5, 0); 水平冲刺(0.8f, -15, 5); 播放音效(15); break;
            case ("一技能1段空中", 2): PlantStandards(Ahead(8)); 四面瞬移(0, 1.5f); break;
            case ("一技能1段空中", 3): 起跳(2, -10, 5); 水平冲刺(2.5f, -15, 10); break;
            case ("一技能1段空中", 4): 落地(); break;

            case ("二技能雷遁", 1): 播放音效(16, 17); break;
            case ("二技能雷遁", 2): 生成攻击框(Ahead(1), 引雷); Director.屏幕抖动("单次", 1); break;
            case ("二技能雷遁", 3): 水平冲刺(10, 50, 25); 生成攻击框(Ahead(-1), 雷突); break;
            case ("二技能雷遁", 4): 生成攻击框(Ahead(-1), 雷推); break;
            case ("二技能雷遁", 5): 水平冲刺(1.5f, 35, 20); 生成攻击框(Ahead(1), 雷贯); break;
            case ("二技能雷遁", 6): 生成攻击框(Ahead(1.5f), 雷绞); break;
            case ("二技能雷遁", 7): 生成攻击框(Ahead(2.5f), 雷崩); break;
            case ("二技能雷遁", 8): 水平冲刺(0.8f, -20, 20); break;
            case ("二技能土遁", 1): RaiseRampart(); break;
            case ("二技能土遁", 2): Director.屏幕抖动("上下", 2); break;
            case ("二技能水遁", 1): 播放音效(29); break;
            // The flood starts 2 behind him, so its box at Ahead(8.5) lies 6.5 in front of where
            // he cast it.
            case ("二技能水遁", 2): 生成攻击框(Ground, 决堤); 生成攻击特效(Elements, "水遁特效", Ahead(-2)); break;
            case ("二技能水遁", 3): Director.屏幕抖动("两次", 2); break;
            case ("二技能火遁", 1): 落地(); break;
            case ("二技能火遁", 2): 播放音效(31, 32); 生成攻击特效(Elements, "火遁特效", Ahead(10)); Director.屏幕抖动("上下", 1); break;
            case ("二技能火遁", 3): 定时无敌(0.4f); 水平冲刺(4.5f, -20, 12); break;

            case ("奥义", 0): CallTheStorm(); break;
            case ("奥义", 1): 生成攻击特效(Storms, "奥义Hemvarod", Ahead(2)); Director.镜头特写不限位(AheadOfBody(10, 3), 20, 3.5f, 1, 10); break;
            // The camera looks 10 ahead, which is how far event 2 then moves him.
            case ("奥义", 2): 定时消失(3); 水平瞬移(10); break;
            case ("奥义", 3): 生成攻击特效(Storms, "奥义Quastrelin", Ground); Director.镜头特写不限位(AheadOfBody(0, 8), 15, 3.5f, 1.3f, 10); break;
            case ("奥义", 4): 滞空(4); 起跳(4, -10, 5); 水平冲刺(6, -15, 10); break;
            case ("奥义", 5): 落地(); 播放音效(27); break;
            case ("奥义", 11): 时停(0.3f); break;

            // The action is named as the ultimate is, so that its kill counts as one.
            case ("子技能一1段", 1): 水平冲刺(2, 20, 5); 播放音效(25, 26); ForgetVictim(); 攻击状态 = "奥义"; break;
            case ("子技能一1段", 2): 生成攻击框(Ahead(-0.5f), 踹阵); break;
            // After a missed kick the guard fails and the clip is not sent on to the execution.
            case ("子技能一1段", 3) when 子技能是否命中: 播放音效(23); 攻击转阶段("奥义", "子技能一1段", IldamorClips.ExecutionFrame); break;
            // He must step first, because the backdrop is placed on his own Ground.
            case ("子技能一1段", 4): StepBehindVictim(); 时停(1.4f); 生成纯特效(Visuals, "子技能背景", Ground); break;
            case ("子技能一1段", 5): Director.镜头特写不限位(AheadOfBody(1, 2.5f), 20, 1.6f, 0.6f, 20); break;
            case ("子技能一1段", 6): 播放音效(24); break;
            case ("子技能一1段", 7): 水平冲刺(1, 25, 20); 生成攻击框(Ahead(1), 斩将); break;
        }
    }

    void ForgetVictim() => (子技能是否命中, 子技能命中敌方) = (false, null);

    /// <summary>
    /// Moves him onto the foe that the fifth attack hit, then grabs from there. With no such foe,
    /// or an invincible one, he grabs from where he is.
    /// </summary>
    void CatchInTheAir()
    {
        if (子技能命中敌方.Exists() && !子技能命中敌方.是否无敌) Ground = 子技能命中敌方.Ground;
        生成抓取框(Ahead(-1), 空擒);
    }

    void PlantStandards(Vector2 position)
    {
        RadialBlur.Instance.径向模糊(3, 1);
        生成攻击特效(Storms, "一技能Tormivask", position);
    }

    void RaiseRampart()
    {
        生成攻击框(Ahead(5), 起关);
        播放音效(18, 28);
        生成攻击特效(Elements, "土遁特效", Ahead(6));
        // The wall stands at 6, the same place as its picture, so what blocks is what is seen; the
        // box that strikes is one nearer.
        生成墙体框(Ahead(6), 关墙);
    }

    void CallTheStorm()
    {
        时停(0.8f);
        播放音效(21);
        Director.镜头特写(AheadOfBody(0, 3), 25, 3.5f, 0.8f, 10);
        生成纯特效(Visuals, "奥义背景", Ahead(10));
    }

    /// <summary>
    /// Taking the victim's facing and standing 3 behind it leaves him looking at its back: a victim
    /// at 10 facing right puts him at 7, also facing right. If it no longer exists, he stays where
    /// he is.
    /// </summary>
    void StepBehindVictim()
    {
        if (!子技能命中敌方.Exists()) return;
        Face(子技能命中敌方.Facing);
        Ground = 子技能命中敌方.Ahead(-3);
    }
}
