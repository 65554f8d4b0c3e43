/*
 * Turns the numbered events of Yelmorak's animation clips into strikes, movement, sounds and
 * effects. A key press elsewhere in the class starts a stage. The clip then calls A动画事件 with its
 * event numbers, and some events branch to another stage by what the player pressed or what a grab
 * caught. Effects sent out here run clips of their own and report back through fields such as
 * 长按抓取角色 and 普攻抓取, while the handles kept here let later code reach them.
 */
using static ScrollArena.Game.Roster.YelmorakBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Yelmorak
{
    /// <summary>
    /// A pair of clip and number with no case, or whose guard is false, does nothing. Renaming a
    /// clip or renumbering its events therefore silences its case without an error.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 0): 生成攻击框(Ahead(1.54f), 横扫); break;
            case ("普攻1段", 1): 播放音效(0, 1); break;
            case ("普攻1段", 2): 水平冲刺(0.7f, 15, 13); break;
            case ("普攻2段", 1): 生成攻击框(Ground, 牵引); Show("Lorbastik特效1", Ground); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(0.24f), 突刺); break;
            case ("普攻2段", 3): 播放音效(2, 3); break;
            case ("普攻2段", 4): 水平冲刺(2.1f, 40, 16); break;
            case ("普攻2段", 5): 定时无敌(0.3f); break;
            case ("普攻3段", 0): 生成攻击框(Ahead(1.54f), 上挑); break;
            case ("普攻3段", 1): 播放音效(4, 5); break;
            case ("普攻3段", 2): 水平冲刺(1.2f, 16, 16); break;
            // The grab is made by this effect, not by the fighter. When it catches someone it sets
            // 普攻抓取, which opens 普攻5段 and skill 2's finisher.
            case ("普攻4段", 0): Send("4a抓取"); break;
            case ("普攻4段", 1): Director.屏幕抖动("上下", 3); break;
            case ("普攻4段", 2): 四面瞬移(0, 0.7f); 水平冲刺(3.5f, 25, 9); break;
            case ("普攻4段", 4): 起跳(4, 25, 2); break;
            case ("普攻4段", 5): 起跳(5, -20, 2); break;
            case ("普攻4段", 6): 播放音效(6, 7); break;
            case ("普攻4段", 7): 水平冲刺(0, 0, 0); break;
            case ("普攻5段", 0): 生成攻击框(Ground, 掀飞); break;
            case ("普攻5段", 1): 生成抓取框(Ahead(0.3f), 拖行); break;
            case ("普攻5段", 2): Show("Lorbastik特效2", Ground); break;
            case ("普攻5段", 3): 播放音效(8); break;
            case ("普攻5段", 4): 水平冲刺(0, 10, 3); break;

            case ("二技能1段", 0): 定时无敌(0.55f); break;
            // 使用二技能 arms the wait and 使用普攻 answers it. A press before this event leads to the
            // corona, with a cooldown of 10 where the start of the skill asked for 5.
            case ("二技能1段", 1) when 二技能滑普攻1: StartStage("二技能2段"); 技能冷却("二技能", 10); break;
            case ("二技能1段", 2): Director.屏幕抖动("两次", 3); 生成攻击框(Ground, 放逐); break;
            case ("二技能1段", 3): 播放音效(22, 23, 24, 25); break;
            case ("二技能2段", 0): RiseIntoCorona(); break;
            case ("二技能2段", 1): SinkFromCorona(); break;
            case ("二技能2段", 2): KindleCorona(); break;
            case ("二技能2段", 3): 播放音效(26, 27); break;
            case ("二技能3段", 0): Send("Xelvamo2"); break;
            case ("二技能3段", 1): 生成抓取框(Ahead(0.3f), 镇压); break;
            // The camera centres on him sideways but keeps its own present height.
            case ("二技能3段", 2): Director.镜头特写(new(Node.X, Camera.Main!.Node.Y), 9, 1, 0.75f, 3); break;
            case ("二技能3段", 3): 播放音效(28, 29); break;
            case ("二技能3段", 4): 水平冲刺(1.8f, -22, 16); break;

            case ("一技能1段", 0): 一技能 = Send("Fendrik1"); break;
            // Still above zero only while the key is held, since Step clears it once it stops
            // growing. A hold marks the pull so that it grabs differently, asks for a cooldown of
            // 12 instead of 15, and shuts the window for the second pull.
            case ("一技能1段", 1) when 一技能长按 > 0: 一技能.Value?.是否长按 = true; 技能冷却("一技能", 12); 一技能2段可接计时 = 0; break;
            // The held pull's grab callback fills this in. If it caught nobody the clip simply
            // plays on.
            case ("一技能1段", 2) when 长按抓取角色.Exists(): StartStage("一技能4段", turn: false); break;
            case ("一技能1段", 3): 播放音效(12, 13); break;
            case ("一技能2段", 0): 一技能 = Send("Fendrik2"); break;
            case ("一技能2段", 1): 播放音效(14, 15); break;
            case ("一技能2段", 2): 播放音效(35); break;
            // The flag is cleared here so that event 42 judges this use alone. The grab of event
            // 41 sets it through 抓取回调, and a miss cuts the stage short.
            case ("一技能3段", 0): 一技能 = Send("Fendrik3"); 一技能3段抓取命中 = false; break;
            case ("一技能3段", 1): 生成攻击框(Ahead(1), 碾碎); break;
            case ("一技能3段", 2): 生成攻击框(Ahead(0.7f), 碾过); break;
            case ("一技能3段", 3): Show("Lorbastik特效5", Ground); break;
            case ("一技能3段", 4): 播放音效(16, 17); break;
            case ("一技能3段", 5): 播放音效(30); break;
            case ("一技能3段", 6): 水平冲刺(6, 50, 23); break;
            case ("一技能3段", 7): 播放音效(31); break;
            case ("一技能3段", 41): 生成抓取框(Ahead(2.77f), 擒拿); break;
            case ("一技能3段", 42) when !一技能3段抓取命中: StartStage("一技能3段取消", turn: false); break;
            case ("一技能4段", 0): RadialBlur.Instance.反色(0.2f); 生成攻击框(Ahead(-3), 处决); Director.屏幕抖动("定格", 2); break;
            case ("一技能4段", 1): RadialBlur.Instance.径向模糊(4, 0.3f); 生成攻击框(Ahead(2), 烙印); break;
            case ("一技能4段", 2) when 长按抓取角色.Exists(): Show("Lorbastik特效3", 长按抓取角色.Position); break;
            case ("一技能4段", 3) when 长按抓取角色.Exists(): Show("Lorbastik特效4", 长按抓取角色.Position); break;
            // A filter still showing is sent to its closing stage first, because the assignment
            // overwrites the only handle to it. Step closes the new one after 6 seconds.
            case ("一技能4段", 4): EndRain(); (滤镜, 滤镜时间) = (WashScreen(Skies, "Lorbastik滤镜"), FilterSeconds); break;
            case ("一技能4段", 5): EndRain(); break;
            case ("一技能4段", 6): 播放音效(18, 19); break;
            case ("一技能4段", 7): 播放音效(20, 21); break;
            case ("一技能4段", 8): 水平冲刺(5, 40, 20); break;

            case ("奥义", 0): RaiseBlackSun(); break;
            // Opens the window of about one second, counted down in Step, in which 使用奥义 asks for
            // the second part. The icon changes for as long as it lasts.
            case ("奥义", 1): 奥义二段 = 1; break;
            case ("奥义", 2): 定时无敌(6); break;
            case ("奥义", 3): 播放音效(36); break;

            case ("出场", 1): WashScreen(Skies, "Lorbastik滤镜下雨"); break;
            case ("出场", 2): 播放音效(10, 11); break;
        }
    }

    void Show(string clip, Vector2 position) => 生成纯特效(Visuals, clip, position);

    Yelmorak技能特效脚本 Send(string clip) => (Yelmorak技能特效脚本)生成攻击特效(Effects, clip, Ground);

    /// <summary>
    /// The boss's change of speed begins here and is undone in SinkFromCorona, so the corona clip
    /// needs both events.
    /// </summary>
    void RiseIntoCorona()
    {
        起跳(1.6f, 10, 3);
        if (IsBoss) 变速启动(0.7f * 移动速度);
    }

    void SinkFromCorona()
    {
        起跳(3, -7, 3);
        if (IsBoss) 变速解除();
    }

    /// <summary>
    /// The handle lets Step freeze the corona's animation during a time stop. For a boss the effect
    /// is hung on his base, so that it moves with him.
    /// </summary>
    void KindleCorona()
    {
        定时无敌(1.85f);
        二技能 = Send("Xelvamo");
        if (IsBoss) 二技能.Value!.特效底座.SetParent(底座位置);
    }

    /// <summary>
    /// May be called again when no filter is left: the empty handle makes it do nothing, as when
    /// the timer runs out after event 5 has already closed it.
    /// </summary>
    void EndRain()
    {
        滤镜.Value?.特效转阶段("Lorbastik滤镜2");
        滤镜 = null;
    }

    /// <summary>
    /// The effect must be kept in 奥义, since a second press reaches it through that handle to set
    /// 是否二段.
    /// </summary>
    void RaiseBlackSun()
    {
        时停(0.4f);
        定时无敌(5.5f);
        奥义 = Send("Lorbastik奥义1");
        Director.镜头特写不限位(AheadOfBody(0, 4), 20, 10, 0.8f, 10);
        播放音效(29, 28);
    }
}
