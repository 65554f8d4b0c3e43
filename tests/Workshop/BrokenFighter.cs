using System.Runtime.CompilerServices;
using ScrollArena.Game.Art;
using ScrollArena.Game.Combat;

namespace ScrollArena.Tests.Workshop;

/// <summary>
/// A fighter of two bodies with one fault of each kind that the audit looks for. The second body shares the first one's clip
/// names, as the bodies of one fighter do, and has faults of its own.
/// </summary>
sealed class BrokenFighter : Character
{
    static readonly 攻击框参数 Punch = new() { 攻击框大小 = new(8, 2), 攻击伤害 = 100, 对站立 = Hits.Stagger(0.3f, "地面受击1"), 命中音效索引 = 5 };
    static readonly 攻击框参数 Feint = Punch with { 攻击伤害 = 0 };
    static readonly 攻击框参数 Flurry = Punch with { 攻击伤害 = 60 };
    static readonly Template Litter = EffectTemplate.Visual("Litter", () => [new Clip("litter", 30, 10)]);

    // Its strike comes after it has gone back to its pool, which the clip's builder refuses.
    static readonly Template Spark = EffectTemplate.Visual("Spark", () => [new Clip("spark", 30, 10).ReturnsAt(5).Event(8, 0)]);

    // A projectile that puts itself away short of its last frame, so that one sought to the end of its clip flies on for good.
    static readonly Template Dart = EffectTemplate.Attack<攻击特效脚本>("Dart",
        () => [new Clip("dart", 30, 30).Call<攻击特效脚本>(0, dart => dart.飞行物(1)).ReturnsAt(20)]);

    static readonly Puppet Puppet = new("Gostavel");

    bool second;

    /// <summary>The first body.</summary>
    public static Template Template { get; } = Body("Broken", second: false);

    public static string Source => File.ReadAllText(ThisFile());

    /// <summary>
    /// The second body: its first stage opens no way to the second and strikes for nothing, and its ultimate strikes four times, or
    /// three with one of them dropped.
    /// </summary>
    public static Template Second(bool dropped) => Body("Broken2", second: true, dropped);

    public override void 使用普攻()
    {
        if (IsIdle) StartStage("普攻1段");
        else if (攻击状态 == "普攻1段" && 普攻可接) StartStage("普攻2段");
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
        if (IsIdle) StartStage(second ? "barrage" : "stuck");
    }

    public override void 使用子技能一() => 动画停止();

    // Kept out of line: a throw inlined into its caller loses this file from the fault's stack, which the test looks for.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public override void 使用子技能二() => throw new InvalidOperationException();

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段" or "普攻2段", 0): 生成攻击框(Ahead(2), second ? Feint : Punch); break;
            case ("普攻1段", 3): 生成攻击框(Ahead(2), Punch); break;
            case ("普攻1段", 7): StartStage("secret"); break;
            case ("barrage", 0): 生成攻击框(Ahead(2), Flurry); break;
            case ("finisher", 1): 生成纯特效(Litter, "litter", Ground); 生成攻击特效(Dart, "dart", Ground); break;
            case ("guard", 0): 护盾(0.5f); 定时消失(1.5f); 生成纯特效(Spark, "spark", Ground); break;
            case ("stuck", 0): 角色动画.Play("absent"); break;
        }
    }

    static Template Body(string name, bool second, bool dropped = false)
    {
        // The second strike of the first stage comes after the chain's window opens, so that the chain skips it.
        var first = second ? new Clip("普攻1段", 30, 12).Event(3, 0).Ends() : new Clip("普攻1段", 30, 12).Event(3, 0).ChainFrom(8).Event(10, 3).Ends();
        ClipSet clips =
        [
            .. Puppet.Common(),
            first,
            new Clip("普攻2段", 30, 30).Event(20, 0).Skill1From(22).Ends(),
            new Clip("finisher", 30, 10).Event(1, 1).Ends(),
            new Clip("guard", 30, 10).Event(1, 0).Ends(),
            second ? Puppet.Clip("barrage", 30, 30, Motion.Each([4, 10, 16, 22], Motions.Jab)).Repeat(0, dropped ? [4, 10, 22] : [4, 10, 16, 22]).Ends()
                : new Clip("stuck", 30, 10).Event(1, 0),
            new Clip("secret", 30, 10).Ends(),
        ];
        return FighterTemplate.Create<BrokenFighter>(name, () => clips, fighter => (fighter.技能预制体, fighter.second) = ([Litter, Dart], second));
    }

    static string ThisFile([CallerFilePath] string path = "") => path;
}
