/*
 * Turns attack commands into named stages, and frame events of the running clip into dashes, boxes
 * and effects. The command methods only start a stage; the blows come later, when Brawl matches
 * the clip's name and frame number. Stage names therefore have to agree between the commands and
 * the frame tables.
 */
using static ScrollArena.Game.Combat.MinionBoxes;

namespace ScrollArena.Game.Combat;

/// <summary>What small and large minions share: a short chain, two plain skills, and the brawler's moves, which both sizes have.</summary>
public abstract class Minion : Character
{
    public override void 切换上场() => ShowComingOnIcons();

    /// <summary>
    /// The stage now running picks the next one. After 普攻2段 the result is null unless HasThirdStage
    /// holds, so the chain ends there for the others.
    /// </summary>
    public override void 使用普攻() => Chain(攻击状态 switch
    {
        "无" => "普攻1段",
        "普攻1段" => "普攻2段",
        "普攻2段" when HasThirdStage => "普攻3段",
        _ => null,
    });

    public override void 使用一技能() => UseSkill("一技能", "一技能1段", 一技能可接, 一技能冷却计时, Cooldowns.First);

    public override void 使用二技能() => UseSkill("二技能", "二技能1段", 二技能可接, 二技能冷却计时, Cooldowns.Second);

    protected abstract (float First, float Second) Cooldowns { get; }

    protected virtual bool HasThirdStage => false;

    protected void Strike(float ahead, 攻击框参数 box) => 生成攻击框(Ahead(ahead), box);

    protected void Conjure(string clip, float ahead, float y = 0, string 特殊功能 = "暂无") =>
        生成攻击特效(技能预制体[0], clip, Ahead(ahead, y), 特殊功能: 特殊功能);

    /// <summary>
    /// A pair that is not listed does nothing, so a renamed clip loses its blows without any error.
    /// The grab at frame 3 and the throw at frame 9 belong together through the grab's flag.
    /// </summary>
    protected void Brawl(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(0.5f, 20, 20); break;
            case ("普攻1段", 2): Strike(0.4f, 直拳); break;
            case ("普攻2段", 1): 水平冲刺(1.3f, 24, 20); break;
            case ("普攻2段", 2): Strike(1, 上勾拳); break;
            case ("一技能1段", 1): 水平冲刺(0.6f, 20, 20); break;
            case ("一技能1段", 2): Conjure("Restalvik一技能", 1); break;
            case ("二技能1段", 2): 水平冲刺(7, 30, 14); break;
            case ("二技能1段", 3): 生成抓取框(Ahead(-1), Tackle); break;
            case ("二技能1段", 9): 生成攻击框(Ahead(0, -0.2f), 抛摔); break;
            case ("奥义", 0): 时停(0.3f); break;
            case ("奥义", 1): 定时无敌(2); 变速启动(10); break;
            case ("奥义", 2): Strike(0, 乱打); break;
            case ("奥义", 3): Strike(0, 乱踢); break;
            case ("奥义", 4): Strike(1, 乱打收招); break;
            case ("奥义", 5): 变速解除(); 起跳(1.5f, 20, -40); 水平冲刺(1.5f, 20, 10); Strike(0, 乱打); break;
        }
    }

    protected virtual 抓取框参数 Tackle => 扑抱;

    /// <summary>
    /// The cooldown starts only once the stage has been started, so a refused attempt costs
    /// nothing.
    /// </summary>
    void UseSkill(string skill, string stage, bool window, float waiting, float cooldown)
    {
        if (waiting > 0 || !CanAct(window)) return;
        StartStage(stage);
        技能冷却(skill, cooldown);
    }
}
