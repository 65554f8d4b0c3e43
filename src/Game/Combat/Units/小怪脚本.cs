/*
 * Gives the small fighters their moves by turning numbered animation events into dashes, strikes
 * and timed states. 角色适用 says which fighter this is: A动画事件 hands the event to that fighter's
 * method, which matches animation name and number as a pair. The overrides 霸体更新 and 使用奥义 run the
 * base method and then adjust what it leaves.
 */
using static ScrollArena.Game.Combat.MinionBoxes;

namespace ScrollArena.Game.Combat;

/// <summary>The small enemies and allies of the wave battle and the endless trial.</summary>
public sealed class 小怪脚本 : Minion
{
    public enum E_角色适用 { Restalvik, 武士, Tarnvold, Mesvarold小怪 }

    public E_角色适用 角色适用;

    protected override (float, float) Cooldowns => 角色适用 == E_角色适用.Mesvarold小怪 ? (7.5f, 7.5f) : (9, 8);

    public override void 霸体更新()
    {
        base.霸体更新();
        // Works on the level the base has just set. "奥义" puts a floor of 3 under it, so 1 becomes
        // 3 and 4 stays 4. The skills and blows replace it while 是否霸体 is false; otherwise they
        // fall to the last arm and keep the base's level.
        霸体等级 = 当前动画名 switch
        {
            "奥义" => Math.Max(霸体等级, 3),
            "一技能1段" or "二技能1段" when !是否霸体 => 1,
            "普攻1段" or "普攻2段" when !是否霸体 => 0,
            _ => 霸体等级,
        };
    }

    public override void 使用奥义()
    {
        if (角色适用 == E_角色适用.Mesvarold小怪 && 奥义冷却计时 > 0) return;
        int before = 当前奥义点数;
        base.使用奥义();
        // A drop in points shows that the base really spent some, so a refused 奥义 costs nothing
        // here. A boss Restalvik then pays exactly 2, whatever the base took: 5 points before
        // leave 3.
        if (当前奥义点数 < before && 角色适用 == E_角色适用.Restalvik && IsBoss) 当前奥义点数 = before - 2;
    }

    public override void A动画事件(int 触发帧)
    {
        // Tarnvold has no case, so its events do nothing here.
        switch (角色适用)
        {
            case E_角色适用.Restalvik: Brawl(触发帧); break;
            case E_角色适用.武士: Fence(触发帧); break;
            case E_角色适用.Mesvarold小怪: Maul(触发帧); break;
        }
    }

    void Fence(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(0.7f, 20, 20); 播放音效(1); break;
            case ("普攻1段", 2): Strike(2, 斜斩); break;
            case ("普攻2段", 1): 水平冲刺(1.5f, 25, 20); 播放音效(1); break;
            case ("普攻2段", 2): Strike(2.3f, 挑斩); break;
            case ("一技能1段", 1): 水平冲刺(0.8f, 20, 20); break;
            case ("一技能1段", 2): Conjure("武士一技能", 3); 播放音效(2); break;
            case ("二技能1段", 1): 水平冲刺(4, 25, 15); 起跳(2, 20, -20); break;
            case ("二技能1段", 2): Strike(-0.8f, 回旋斩); break;
            case ("二技能1段", 3): 落地(); 水平冲刺(2.5f, 25, 10); Director.屏幕抖动("上下", 2); Strike(2, 落斩); break;
            case ("奥义", 1): 时停(0.3f); break;
            case ("奥义", 2): 水平冲刺(5, 60, 20); break;
            case ("奥义", 3): Strike(-7, 一闪); break;
            case ("奥义", 4): Strike(-7, 残刃); break;
            case ("奥义", 5): Strike(-7, 收刀); break;
        }
    }

    void Maul(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(0.5f, 20, 20); break;
            case ("普攻1段", 2): Strike(1, 抓击); break;
            case ("普攻2段", 1): 水平冲刺(1.5f, 24, 20); break;
            case ("普攻2段", 2): Strike(1, 甩踢); break;
            case ("一技能1段", 1): 水平冲刺(3.5f, 25, 20); break;
            case ("一技能1段", 2): Strike(1, 裂爪); break;
            case ("二技能1段", 1): 水平冲刺(8, 30, 14); 定时无敌(0.2f); break;
            case ("二技能1段", 2): Strike(1, 角撞); break;
            case ("奥义", 0): 时停(0.3f); 奥义点变动(2); 技能冷却("奥义", 12); break;
            // 变速启动 here is matched by 变速解除 at event 5, with the three strikes between them, so the
            // animation must raise its events in this order.
            case ("奥义", 1): 定时无敌(0.5f); 变速启动(11); break;
            case ("奥义", 2): Strike(0, 旋爪起); break;
            case ("奥义", 3): Strike(0, 旋爪); break;
            case ("奥义", 4): Strike(1, 旋爪收招); break;
            case ("奥义", 5): 变速解除(); break;
        }
    }
}
