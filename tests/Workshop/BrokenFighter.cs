using System.Runtime.CompilerServices;
using ScrollArena.Game.Art;
using ScrollArena.Game.Combat;

namespace ScrollArena.Tests.Workshop;

/// <summary>A fighter with one fault of each kind that the audit looks for.</summary>
sealed class BrokenFighter : Character
{
    static readonly 攻击框参数 Punch = new() { 攻击框大小 = new(8, 2), 攻击伤害 = 100, 对站立 = Hits.Stagger(0.3f, "地面受击1"), 命中音效索引 = 5 };
    static readonly Template Litter = EffectTemplate.Visual("Litter", () => [new Clip("litter", 30, 10)]);

    static readonly ClipSet Clips =
    [
        .. new Puppet("Gostavel").Common(),
        new Clip("jab", 30, 12).Event(3, 0).ChainFrom(8).Ends(),
        new Clip("cross", 30, 30).Event(20, 0).Skill1From(22).Ends(),
        new Clip("finisher", 30, 10).Event(1, 1).Ends(),
        new Clip("guard", 30, 10).Event(1, 0).Ends(),
        new Clip("stuck", 30, 10).Event(1, 0),
        new Clip("secret", 30, 10).Ends(),
    ];

    public static Template Template { get; } =
        FighterTemplate.Create<BrokenFighter>("Broken", () => Clips, fighter => fighter.技能预制体 = [Litter]);

    public static string Source => File.ReadAllText(ThisFile());

    public override void 使用普攻()
    {
        if (IsIdle) StartStage("jab");
        else if (攻击状态 == "jab" && 普攻可接) StartStage("cross");
    }

    public override void 使用一技能()
    {
        if (IsFree && 一技能可接) StartStage("finisher");
    }

    public override void 使用二技能()
    {
        if (IsIdle) StartStage("guard");
    }

    public override void 使用奥义()
    {
        if (IsIdle) StartStage("stuck");
    }

    public override void 使用子技能一() => 动画停止();

    public override void 使用子技能二() => throw new InvalidOperationException();

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("jab" or "cross", 0): 生成攻击框(Ahead(2), Punch); break;
            case ("jab", 7): StartStage("secret"); break;
            case ("finisher", 1): 生成纯特效(Litter, "litter", Ground); break;
            case ("guard", 0): 护盾(0.5f); break;
            case ("stuck", 0): 角色动画.Play("absent"); break;
        }
    }

    static string ThisFile([CallerFilePath] string path = "") => path;
}
