/*
 * Drives his moves from numbered events in his clips: A动画事件 matches the running clip's name and
 * the event's number, and a pair with no case does nothing. Cases open hit and grab boxes, spawn
 * effects or pass to another clip. What a blow achieves comes back through 命中回调 and 抓取回调, so some
 * events prepare state that a callback or a later event reads, such as 普攻抓取命中 and 当前骨墙.
 */
using static ScrollArena.Game.Roster.QastremelBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Qastremel
{
    /// <summary>Where the stance clip goes on when he lets go of it with the stick: the two light blows of its end.</summary>
    public const int StanceRelease = 112;

    /// <summary>Where the ultimate's slashes hand him back his clip, once they are done.</summary>
    public const int UltimateResume = 130;

    const string SmallLine = "心脏，我收下了", LargeLine = "死亡终将降临于你";

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); Portal(-0.5f); break;
            case ("替身", 1): 播放音效(6); 生成纯特效(Visuals, "替身特效", Ground); break;

            case ("普攻1段", 1): 播放音效(2); 播放音效(29, 10); break;
            case ("普攻1段" or "普攻2段", 2): Send("普攻1段特效", 2.4f); break;
            case ("普攻2段", 1): 播放音效(2); break;
            case ("普攻3段", 1): 播放音效(4, 27, 10); break;
            case ("普攻3段", 2): 播放音效(3); Send("普攻3段特效", 1); break;
            // Cleared before the grab box opens, so a catch from an earlier grab cannot count for
            // this one.
            case ("普攻4段", 1): 播放音效(5); 播放音效(26, 10); 普攻抓取命中 = false; break;
            case ("普攻4段", 2): 生成攻击框(Ahead(10), 牵引); break;
            case ("普攻4段", 3): 生成抓取框(Ahead(6), 擒); break;
            // 抓取回调 sets the flag if the grab caught someone. With no catch this case fails and the
            // clip simply runs on.
            case ("普攻4段", 4) when 普攻抓取命中: 攻击转阶段("普攻5段", "普攻5段", 0, false); break;
            case ("普攻5段", 1): 播放音效(25, 10); break;
            case ("普攻5段", 2): 播放音效(6); Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(8.5f), 上抛); break;
            case ("普攻6段", 1): 播放音效(7); 播放音效(28, 10); 水平冲刺(2.5f, -25, 25); Portal(-2); 定时消失(0.55f); break;
            case ("普攻6段", 3): 四面瞬移可控(9, 1.8f); break;
            // Event 3 has moved him by now, so this portal and box open where he comes out.
            case ("普攻6段", 4): Portal(0); 生成攻击框(Ground, 出门); 水平冲刺(3, 25, 25); break;

            case ("一技能1段", 1): 播放音效(11, 12); break;
            case ("一技能1段", 2): 播放音效(30); RaiseWall(); break;
            // Its hit moves 当前骨墙 through MoveWallTo, so RaiseWall has to come an event earlier.
            case ("一技能1段", 3): 生成攻击框(Ahead(一技能长按计时 > 0 ? 8 : 6), 一技能长按计时 > 0 ? 远墙检测 : 近墙检测); break;
            case ("二技能1段", 1): 播放音效(13, 14); break;
            case ("二技能1段", 2): 播放音效(15); Send("二技能风暴特效", 3); break;

            case ("子技能一", 0):
                播放音效(16, 17);
                等级标志.FlipX = 攻击方向.X == -1;
                子技能蓄力计时 = ChargeSeconds;
                break;
            case ("子技能一", 1): 播放音效(18); 生成攻击框(Ground, 蓄一); break;
            case ("子技能一", 2): 播放音效(19); 生成攻击框(Ground, 蓄二); break;
            case ("子技能一", 3): 播放音效(20); 生成攻击框(Ground, 蓄三); break;
            case ("子技能一", 4): 播放音效(21); 生成攻击框(Ground, 蓄四); StartSequence(暴击率提升()); break;
            case ("子技能一", 5): 播放音效(22); 播放音效(31); 生成攻击框(Ground, 蓄满); RadialBlur.Instance.反色(0.2f); Reinforce(); break;
            case ("子技能一", 31): 生成攻击框(Ground, 收势一); break;
            case ("子技能一", 41): 生成攻击框(Ground, 收势二); break;

            case ("奥义", 1): 时停(3.8f); Director.镜头特写不限位(AheadOfBody(0, 4), 20, 4, 0.8f, 20); 播放音效(32); break;
            case ("奥义", 2): 生成攻击框(Ground, 奥义起); Director.镜头特写不限位(AheadOfBody(16, 8), 40, 6, 1.5f, 60); break;
            case ("奥义", 3): Send("奥义特效", 16); break;
            // He stays halted until the slashes' own event 5, at frame 34 of a clip running at 30
            // a second, about 1.1 seconds after event 3 sent it. HandBack then resumes his clip at
            // UltimateResume and lifts the halt.
            case ("奥义", 4): 动画停止(); break;

            case ("子技能二", 1): 播放音效(23); break;
            case ("子技能二", 2): 播放音效(24); 时停(0.9f, 0.5f); Mark(SmallMark, "标记特效"); Hud.字幕显示(SmallLine, 2); break;
            // The signs go by 12%, but CrushHeart tests 20% on the hit: with 150 of 1000 health
            // left, a foe bears no sign and is still crushed. The blow does not read the list, so
            // it can be emptied here.
            case ("子技能二", 3): RadialBlur.Instance.反色(0.2f); 生成攻击框(Ground, 小斩杀); 斩杀目标.Clear(); break;
            case ("奥义死终", 1): 播放音效(33); 生成纯特效(DeathVisuals, "死终特效", Ground, "跟随角色"); 时停(6.5f, 2); break;
            case ("奥义死终", 2):
                Director.镜头特写不限位(AheadOfBody(0, 4.5f), 20, 9, 0.8f, 20);
                foreach (var foe in Mark(LargeMark, "标记特效2")) Log.Write($"斩杀目标获取 {foe.角色名称}");
                break;
            case ("奥义死终", 3): Director.镜头恢复(); 生成纯特效(Visuals, "音波特效", Ground, "跟随角色"); Hud.字幕显示(LargeLine, 3); break;
            case ("奥义死终", 4): 生成攻击框(Ground, 大斩杀); RadialBlur.Instance.反色(0.2f); 斩杀目标.Clear(); break;
        }
    }

    void Portal(float dx) => 生成纯特效(Visuals, "传送门特效", Ahead(dx));

    Qastremel特效脚本 Send(string clip, float dx, int? direction = null) =>
        (Qastremel特效脚本)生成攻击特效(Effects, clip, Ahead(dx), 水平方向: direction);

    // Held, the wall rises far ahead and faces back at him, so that what it strikes is thrown his way.
    void RaiseWall() => 当前骨墙 = 一技能长按计时 > 0 ? Send("一技能骨墙特效", 12, -Facing) : Send("一技能骨墙特效", 4);

    void Reinforce()
    {
        // Bars the stance from now on, since 使用子技能一 and 切换上场 both ask for this flag. The first
        // button lights again once Scan arms the large execution.
        子技能一可接 = false;
        Hud.子技能关闭(this, 角色控制方, 1);
        强化特效.Node.Active = true;
        强化特效.Play("强化特效");
        是否强化斩杀 = true;
    }

    // Marks every foe at or below the share with a sign that follows it.
    List<Character> Mark(float share, string clip)
    {
        // Scan may have added the same foe several times. Starting empty gives each foe one entry
        // and one sign.
        斩杀目标.Clear();
        全体敌方 = [.. Scene.All<Character>()];
        foreach (var fighter in 全体敌方)
        {
            if (fighter.角色归属 == 角色归属 || fighter.当前血量 < 1 || fighter.当前血量 > share * fighter.总血量) continue;
            斩杀目标.Add(fighter);
            MarkOn(fighter, Visuals, clip, 4);
        }

        return 斩杀目标;
    }
}
