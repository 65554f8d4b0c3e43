/*
 * Turns the trigger numbers of Qorvelle's clips into what happens in the fight: attack and grab
 * boxes, dashes, sounds, camera work and moons. A动画事件 is the way in, and the small methods below
 * it hold the steps that several triggers share or that need an order. Results pass between
 * triggers through flags such as 组合技追踪是否命中 and 奥义抓取是否命中, which an early trigger clears and a later
 * one reads once the boxes have had time to hit. NightFalls is the exception, called straight from
 * the clip.
 */
using static ScrollArena.Game.Roster.QorvelleBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Qorvelle
{
    /// <summary>Where the ultimate's cinematic ends, and where a missed grab skips to.</summary>
    public const int UltimateOutro = 199, UltimateMiss = 274;

    const float StompCutArmour = 2.357143f;

    public override void A动画事件(int 触发帧)
    {
        // Both the clip's name and the number must match. A pair with no case, or one whose guard
        // fails, does nothing and raises no error, so a misspelt name only shows as a missing
        // blow.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 0): RaiseMoon(); break;
            case ("出场", 1): 播放音效(18, 19); break;
            // The moon raised by trigger 0 may be gone by now, in which case the change to red is
            // skipped.
            case ("出场", 2): Director.屏幕抖动("单次", 3); Rocks(); 月亮.Value?.特效转阶段("红月"); break;

            case ("普攻1段", 1): 播放音效(0, 1); break;
            case ("普攻1段", 2): 生成攻击框(Ground, 起手斩); 水平冲刺(0.4f, 20, 25); break;
            // The old parry result is cleared before the new guard goes up; left standing, it
            // would let a counter follow a parry that never happened.
            case ("普攻2段", 1): 普攻格挡是否成功 = false; 格挡(0.74f, 3, 2); 水平冲刺(1, 20, 15); break;
            case ("普攻2段", 2): 播放音效(2, 3); 生成攻击框(Ahead(1), 格挡斩); break;
            case ("普攻2段", 3): 水平冲刺(1, 25, 20); break;
            case ("普攻2段", 4): 生成攻击框(Ahead(0.2f), 反挑); break;
            case ("普攻3段", 1): 播放音效(6); break;
            case ("普攻3段", 2): 播放音效(6); Show("冲刺烟雾1", Ahead(-1.3f, -0.5f)); 生成攻击框(Ahead(2), 回旋斩); break;
            case ("普攻3段", 3): 生成攻击框(Ahead(-3), 背斩); break;
            case ("普攻3段", 4): 水平冲刺(3, 15, 10); 自身翻转(); break;
            case ("普攻3段", 5): 生成攻击框(Ground, 转身斩); break;
            case ("普攻3段", 21): 水平冲刺(6.5f, 60, 45); break;
            case ("普攻4段", 1): 播放音效(7); 水平冲刺(0.4f, 6, 8); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(4), 钩镰); break;
            case ("普攻4段", 3): 生成抓取框(Ahead(6), 钩住); break;
            case ("普攻4段", 4): 生成抓取框(Ahead(6), 钩紧); break;
            case ("普攻4段", 5): 生成攻击框(Ahead(5), 拉回); break;
            case ("普攻5段", 1): 播放音效(8, 9); 水平冲刺(1.5f, 15, 20); 生成抓取框(Ahead(2), 勾足); break;
            case ("普攻5段", 2): 播放音效(10, 11); 水平冲刺(1.5f, -5, 5); break;
            case ("普攻5段", 3): 生成攻击框(Ahead(-0.6f), 月落斩); break;

            case ("一技能1段", 1): 定时无敌(0.3f); 播放音效(12, 13); 生成攻击框(Ground, 拔刀); break;
            case ("一技能1段", 2): 水平冲刺(10, 60, 40); break;
            case ("一技能1段", 3): 生成攻击框(Ahead(2), 居合); break;
            case ("一技能1段", 21): 生成攻击框(Ahead(3), 残月); break;

            case ("二技能1段", 1): 播放音效(37, 38); 水平冲刺(0.5f, -10, 15); break;
            case ("二技能1段", 2): 移动可接 = true; break;
            case ("二技能3段", 1): 播放音效(39, 40); 变速启动(0.8f * 移动速度); break;
            case ("二技能3段", 2): 定时无敌(0.9f); 普攻可接 = true; break;
            case ("二技能3段", 3): 变速解除(); break;

            case ("三刀大斩", 1): 播放音效(14, 15); Cut("Qorvelle小斩", 0.5f, 20); break;
            case ("三刀大斩", 2): Cut("Qorvelle小斩", 0.5f, 20); break;
            case ("三刀大斩", 3): Cut("Qorvelle小斩3", 1, 25); break;
            case ("三刀大斩", 4): 变速启动(0.8f * 移动速度); break;

            case ("组合技1段", 1): 无敌解除(); 水平冲刺(1, 10, 15); 播放音效(27, 28); Send("组合技一段特效", Ahead(2)); break;

            case ("组合技2段冲刺", 1): 组合技追踪是否命中 = false; 定时无敌(0.6f); break;
            case ("组合技2段冲刺", 2): Show("冲刺烟雾1", Ahead(-1.3f, -0.5f), new(3)); 水平冲刺(1, 10, 15); 生成攻击框(Ahead(2), 冲刺一); break;
            case ("组合技2段冲刺", 3): Blink(7); 生成攻击框(Ahead(2), 冲刺二); break;
            case ("组合技2段无敌", 1): 水平冲刺(1, 10, 15); 生成攻击框(Ahead(-4), 虚刃一); break;
            case ("组合技2段无敌", 2): Blink(6); 生成攻击框(Ahead(-5), 虚刃二); break;
            case ("组合技2段无敌", 3): 生成攻击框(Ahead(6), 虚刃三); break;
            case ("组合技2段无敌", 4): 生成攻击框(Ahead(6), 虚刃四); break;
            // Despite its number this comes first, at frame 1, so the mark is cleared before any
            // of the four cuts is sent out.
            case ("组合技2段无敌", 11):
                组合技追踪是否命中 = false;
                定时消失(1.5f);
                播放音效(29);
                生成纯特效(Visuals, "Qorvelle组合技2段无敌", Camera.Main!.Node.Position, "跟随相机", new(2.8f));
                break;

            case ("组合技3段跳", 1): 组合技抓取是否命中 = false; 滞空(5.3f); 起跳(0.1f, 5, 0); break;
            case ("组合技3段跳", 2): 变速启动(1.4f * 移动速度); break;
            case ("组合技3段跳", 3): DiveOntoTracked(); break;
            case ("组合技3段跳", 4): Rocks(); 落地(); 生成抓取框(Ground, 踩踏); break;
            // A stomp that caught nobody matches no case, and the jump clip simply plays on to its
            // end.
            case ("组合技3段跳", 5) when 组合技抓取是否命中: PinUnderRedMoon(); break;
            case ("组合技3段跳", 6): RaiseMoon(); break;
            case ("组合技3段斩", 1): 生成抓取框(Ground, 踩住); break;
            case ("组合技3段斩", 2):
                // The flag picks the cut and is cleared only afterwards, so it counts for one cut
                // and the next is 连段血月斩 unless it is set again.
                生成攻击框(Ahead(-0.6f), 是否单段组合技 ? 血月斩 : 连段血月斩);
                是否单段组合技 = false;
                Director.屏幕抖动("上下", 3);
                break;

            case ("奥义", 1):
                播放音效(20, 21);
                时停(0.5f);
                Director.镜头特写(UltimateView, 30, 6.5f, 0.9f, 20);
                // Cleared ahead of the grab box of trigger 2, because triggers 3 and 4 and
                // NightFalls all read it; a hit left from an earlier ultimate would play the show
                // with no foe held.
                奥义抓取是否命中 = false;
                break;
            case ("奥义", 2): 生成抓取框(Ahead(5), 月下擒); Director.屏幕抖动("两次", 2); break;
            case ("奥义", 3) when !奥义抓取是否命中: 攻击转阶段("奥义", "奥义", UltimateMiss, turn: false); 定时消失(1.2f); break;
            case ("奥义", 4):
                // After a miss this trigger runs again at frame 278 of the short cut, so the long
                // vanishing has to depend on the grab.
                if (奥义抓取是否命中) 定时消失(5.5f);
                Director.镜头特写不限位(UltimateView, 30, 6.5f, 0.9f, 20);
                播放音效(23, 24);
                break;
            case ("奥义", 5): 生成攻击框(Ahead(5), 千月斩); break;
            case ("奥义", 6): Director.镜头恢复(); break;
            case ("奥义", 7): UltimateFilter(2.5f); break;
            case ("奥义", 8): Director.屏幕抖动("单次", 2); break;
            case ("奥义", 9): 攻击转阶段("奥义", "奥义", UltimateOutro, turn: false); UltimateFilter(-2.5f); break;
        }
    }

    Vector2 UltimateView => AheadOfBody(1, 3);

    /// <summary>The show of a held ultimate plays under a night of its own, and its red moon.</summary>
    internal void NightFalls()
    {
        // The clip calls this at frame 16 without knowing how the grab went, so the check belongs
        // here.
        if (!奥义抓取是否命中) return;
        WashScreen(Visuals, "Qorvelle奥义夜幕");
        Show(QorvelleEffects.UltimateMoon, Ground);
    }

    void Show(string clip, Vector2 position, Vector2? size = null) => 生成纯特效(Visuals, clip, position, 生成大小: size);

    Qorvelle特效脚本 Send(string clip, Vector2 position) => (Qorvelle特效脚本)生成攻击特效(Effects, clip, position);

    /// <summary>A fresh moon each time; the one before sets by itself.</summary>
    void RaiseMoon() => 月亮 = Send("白月", Ahead(-0.5f));

    /// <summary>
    /// The clip is drawn at (-1/3, 1/3) and shown at (-3, 3), which multiply to full size,
    /// unmirrored; its offset of (2.72, -1.78) is likewise the opposite of the one given here.
    /// </summary>
    void Rocks() => Show("Qorvelle石头特效", Ahead(-2.72f, 1.78f), new(-3, 3));

    /// <summary>The three-blade slash throws a blade at each step, and lets her steer only once the last has gone.</summary>
    void Cut(string blade, float distance, float speed)
    {
        // Any speed change still in force ends before the fixed dash, and trigger 4 starts a new
        // one after the third blade.
        变速解除();
        水平冲刺(distance, speed, speed);
        Send(blade, Ahead(1.26f));
    }

    void Blink(float dash)
    {
        // The jump comes first so that the trail is placed behind where she arrives, not where she
        // left.
        水平瞬移(4);
        生成纯特效(Visuals, "Qorvelle组合技2段冲刺特效", Ahead(-3, 2), 生成大小: new(2));
        水平冲刺(dash, 70, 55);
    }

    // A foe that the dash marked and that can still be hit is where the jump comes down; otherwise it comes down on the spot.
    void DiveOntoTracked()
    {
        变速解除();
        播放音效(32, 33);
        // Exists is asked first, so a foe that has gone is never read for 是否无敌 or Ground.
        if (组合技追踪是否命中 && 格挡追踪敌方.Exists() && !格挡追踪敌方.是否无敌) Ground = 格挡追踪敌方.Ground;
        起跳(5, -40, 10);
    }

    void PinUnderRedMoon()
    {
        攻击转阶段("组合技3段斩", "组合技3段斩", 0, turn: false);
        if (子技能一可接)
        {
            // The armour is granted only while 子技能一可接 is set, and using it clears the flag, so one
            // opening pays for one armoured cut.
            霸体(StompCutArmour);
            子技能一可接 = false;
        }

        播放音效(34);
        月亮.Value?.特效转阶段("红月");
    }

    /// <summary>
    /// The sign of the size only mirrors the picture sideways: -2.5 gives (-2.5, 2.5), so the
    /// closing flash is the opening one reversed and still upright.
    /// </summary>
    void UltimateFilter(float size) => 生成纯特效(Visuals, "Qorvelle奥义滤镜", Camera.Main!.Node.Position, "跟随相机", new(size, Math.Abs(size)));
}
