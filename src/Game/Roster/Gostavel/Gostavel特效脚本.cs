/*
 * Runs the sand effects that Gostavel sends out. B动画事件 answers the events of each effect's clip by
 * opening hit or grab boxes, shaking the screen and setting flags; Step then acts on those flags,
 * following a foe or building up blur. Word goes back to the fighter through 抓取回调, which tells him
 * that the spike has caught someone. Effects are pooled, so OnReturn has to clear what one use
 * would leave for the next.
 */
using static ScrollArena.Game.Roster.GostavelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Everything that Gostavel shapes out of iron sand and sends away from himself.</summary>
public sealed class Gostavel特效脚本 : 攻击特效脚本
{
    /// <summary>
    /// Added to 模糊强度 per second: half a second after event 1 of Gostavel大招砂铁钻 the strength is 7.5.
    /// </summary>
    const float BlurPerSecond = 15;

    bool 跟随, 加强模糊;
    float 模糊强度;

    /// <summary>The marked foe that a detonating block hangs over.</summary>
    public Character? 跟随对方角色 { get; set; }

    public void 爆炸() => 特效转阶段("Pulvanric刺长按");

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Pulvanric强普1a", 0): Hurl(Ahead(-2), 砂枪); break;
            case ("Pulvanric强普2a", 0): Hurl(Ground, 砂钩); break;
            case ("Pulvanric强普3a", 0): Hurl(Ahead(1), 砂浪); break;
            case ("Pulvanric强普4a", 0): Hurl(Ground, 砂锤成形); break;
            case ("Pulvanric强普4a", 1): 生成攻击框(Ground, 砂锤); Director.屏幕抖动("上下", 3); break;
            case ("Pulvanric强普5a", 0): Hurl(Ground, 砂涡); break;

            case ("Pulvanric方块", 0): 生成攻击框(Ahead(-6), 后块推开); 生成攻击框(Ahead(6), 前块推开); break;
            case ("Pulvanric方块", 1): 生成攻击框(Ahead(6), 前块合拢); 生成攻击框(Ahead(-6), 后块合拢); break;
            case ("Pulvanric方块", 2): 生成攻击框(Ground, 方块对撞); Director.屏幕抖动("单次", 3); 播放音效(2); break;
            case ("Pulvanric方块砂铁时雨", 0): 生成攻击框(Ground, 时雨); Director.屏幕抖动("上下", 1); 播放音效(0); break;
            case ("Pulvanric方块砂铁时雨", 1): EndRain(); break;
            case ("Pulvanric方块砂铁时雨", 2): 特效限位 = true; break;

            case ("Pulvanric刺出现", 0): 特效限位 = true; 生成抓取框(Ground, 刺穿); break;
            case ("Pulvanric刺出现", 1): 生成攻击框(Ground, 刺崩); 播放音效(0); break;
            case ("Pulvanric刺多加2个", 0): 生成抓取框(Ground, 追刺); break;
            case ("Pulvanric刺多加2个", 1): 生成攻击框(Ground, 追刺崩); break;

            case ("Gostavel子技能方块", 0): 生成攻击框(Ground, 标记炸起); break;
            case ("Gostavel子技能方块", 1): 生成攻击框(Ground, 标记压落); Director.屏幕抖动("上下", 3); break;
            // From here until event 3, Step moves the block along with its foe, whom Detonate set
            // right after spawning it.
            case ("Gostavel子技能方块", 2): 跟随 = true; break;
            case ("Gostavel子技能方块", 3): 跟随 = false; break;

            case ("Gostavel大招刺", 0): Impale(一刺, shake: 3); break;
            case ("Gostavel大招刺", 1): Impale(二刺, shake: 2); break;
            case ("Gostavel大招刺", 2): Impale(三刺, shake: 1); break;
            case ("Gostavel大招刺", 3): 生成抓取框(Ground, 刺牢); Director.屏幕抖动("单次", 1); 播放音效(2); break;
            case ("Gostavel大招砂铁钻", 0): LookAtDrill(seconds: 20); break;
            case ("Gostavel大招砂铁钻", 1): (模糊强度, 加强模糊) = (0, true); Director.镜头特写不限位(Ground + new Vector2(-3, 6), 3, 20, 1.2f, 1); break;
            case ("Gostavel大招砂铁钻", 2): (模糊强度, 加强模糊) = (0, false); break;
            case ("Gostavel大招砂铁钻", 3): RadialBlur.Instance.黑白化(1.17f); LookAtDrill(seconds: 2); Director.屏幕抖动("定格", 3); break;
            case ("Gostavel大招砂铁钻", 4): Director.屏幕抖动("上下", 3); break;
            case ("Gostavel大招砂铁钻", 5): 生成攻击框(Ground, 钻入); break;
            case ("Gostavel大招砂铁钻", 6): 生成攻击框(Ground, 钻绞); break;
            case ("Gostavel大招砂铁钻", 7): 生成攻击框(Ground, 钻爆); break;
            case ("Gostavel大招砂铁钻", 8): 生成抓取框(Ground, 钻压); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "Gostavel刺抓取命中1") RadialBlur.Instance.黑白化(0.3f);
        // The or pattern binds tighter than &&, so either callback needs a Gostavel as owner. The
        // flag lets event 2 of 二技能1段 go on to 二技能2段.
        if (回调效果 is "Gostavel刺抓取命中1" or "Gostavel刺抓取命中" && 绑定角色 is Gostavel owner) owner.Gostavel刺是否抓取命中 = true;
    }

    protected override void Step()
    {
        base.Step();
        // When the foe no longer exists, the block stays where it last was.
        if (跟随 && 跟随对方角色.Exists()) Ground = 跟随对方角色.Ground;
        if (加强模糊) RadialBlur.Instance.径向模糊(模糊强度 += Clock.Delta * BlurPerSecond, 0.01f);
    }

    /// <summary>
    /// Without this a reused effect would start out following its old foe or blurring the screen.
    /// 模糊强度 may stay, as event 1 of the drill sets it to 0 when it turns the blur on.
    /// </summary>
    protected internal override void OnReturn()
    {
        base.OnReturn();
        (跟随, 加强模糊, 跟随对方角色) = (false, false, null);
    }

    /// <summary>
    /// For sand that flies: sets 是否飞行物 along with the box. Boxes that strike in place, such as 砂锤
    /// on the same clip as 砂锤成形, are opened directly.
    /// </summary>
    void Hurl(Vector2 position, 攻击框参数 box)
    {
        是否飞行物 = true;
        生成攻击框(position, box);
    }

    void EndRain()
    {
        生成攻击框(Ground, 时雨终击);
        Director.屏幕抖动("上下", 3);
        播放音效(1);
        RadialBlur.Instance.黑白化(0.4f);
    }

    void Impale(攻击框参数 box, int shake)
    {
        生成攻击框(Ground, box);
        Director.屏幕抖动("单次", shake);
        播放音效(2);
    }

    void LookAtDrill(float seconds) => Director.镜头特写不限位(Ahead(-7.3f, 7.8f), 100, seconds, 1.3f, 10);
}
