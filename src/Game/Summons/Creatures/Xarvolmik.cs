using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// The ghost of a shield-bearer, which possesses its summoner: haste, a sharper eye and quicker skills, and a shield that takes one
/// blow and is raised again 2.5 s later. The fifth broken shield sends it back, and it takes all it gave along.
/// </summary>
public sealed class Xarvolmik脚本 : 通灵特效脚本
{
    const int Blocks = 5;
    const float RearmSeconds = 2.5f, CritBonus = 10, SkillCut = 0.1f, SubstitutionCut = 2;

    // Through its owner's ultimate it stands back, faint, so that the ghost towering over him does not take the show.
    const float ShowAlpha = 0.3f, StandBackSeconds = 0.2f;

    static readonly Palette Jade = new(0xF0FFF8, 0x5CE8C0, 0x1FBF98, 0x177A6A);

    static readonly Creature Body = new("Xarvolmik",
        new("robe", X: -50, Y: -250), new("arm:far", "chest", 56, -170), new("chest", X: -50, Y: -250), new("helm", "chest", 0, -194),
        new("arm", "chest", -46, -166), new("shield", "arm", 0, 132)) { Scale = 1.2f };

    static readonly Template Spirits = Body.Summon<Xarvolmik脚本>("Xarvolmik", () => Clips, spirit =>
    {
        spirit.特效音频 = new()
        {
            [0] = Sfx.Ghost, [1] = Voices.Brute.Hmph, [2] = Voices.Brute.WarCry, [3] = Sfx.Parry, [4] = Sfx.Clang,
            [5] = Voices.Brute.Death, [6] = Sfx.Ghost.Pitched(0.7f),
        };
    });

    public int 当前受击次数;
    public float 格挡重置冷却计时;
    public bool 是否开始附身, 是否格挡生效;

    /// <summary>Whether its boosts are on the owner now, so that whatever ends it takes them back once.</summary>
    bool boosted;

    /// <summary>It rides on its summoner for good: a computer that kept away from it would never fight again.</summary>
    public override bool IsSummon => false;

    public static Spell Entry => new("Xarvolmik", "镇魂甲灵", cooldown: 60, "守了一辈子城门的老盾卫，死后仍不肯卸甲。",
        "附身于召唤者：移速提高两成（10秒），暴击率加10%，技能冷却缩短一成，替身冷却缩短2秒；并举盾挡下一击，盾破2.5秒后重举，第五面盾破碎时离去，加成一并收回。")
    {
        Icon = () => Body.Medallion(0x2F9C8C, -44, -520, 0.55f),
        Template = () => Spirits,
        Cast = owner => owner.Conjure(Spirits, owner.Node.Position),
    };

    static ClipSet Clips => field ??=
    [
        Clip("Xarvolmik", 30, 30, Spirit(Rise, Guard(14)), Smoke(2).At(-0.7f, 0.3f).Between(0, 12),
                Pillar(Jade, 2.6f, 6).Faded(0.5f).At(-0.4f).Between(0, 16),
                (Glint(Jade, 1.6f) + Ring(Jade, 1.8f)).At(0.1f, 3.4f).Between(14, 26))
            .Call<Xarvolmik脚本>(0, spirit => spirit.Xarvolmik绑定()).Call<Xarvolmik脚本>(14, spirit => spirit.Xarvolmik初始化())
            .Sound(14, Sfx.Shield)
            .Then("Xarvolmik待机"),
        Loop("Xarvolmik待机", 30, 60, Spirit(Guard(0), Hover), Barrier(Jade, 2.7f).Faded(0.5f).At(0.2f, 2.4f)),
        Loop("Xarvolmik冷却", 30, 60, Spirit(Guard(0), Broken, Hover), Motes(Jade, 2, 4, 6, Stamps.Shard).At(0.1f, 1.5f)),
        Clip("Xarvolmik死亡", 30, 36, Spirit(Broken, Departs), Scatter(Stamps.Shard, Jade, 3, 16, 0.5f).At(0.1f, 3.4f).Between(0, 18),
                Smoke(2).At(-0.7f, 3).Between(10, 30))
            .Returns(),
    ];

    /// <summary>The shield before its owner's chest, the other hand on its heart.</summary>
    static BoneMotion Guard(float from) =>
        Turn("arm", (from, 0), (from + 4, -76)) + Turn("shield", (from, 0), (from + 4, 76)) + Turn("arm:far", (from, 0), (from + 4, -30));

    static BoneMotion Hover => Bob("robe chest", 10, 60) + Swing("robe", 4, 30) + Swing("helm", 3, 60, 0.25f);

    static BoneMotion Rise => Bones.Move(All, (0, 0, 160), (12, 0, 0)) + Fade(All, (0, 0), (10, 1));

    static BoneMotion Broken => Swap("shield", "cracked") + Turn("arm", (0, 40)) + Turn("helm", (0, 10)) + Fade(All, (0, 0.6f));

    static BoneMotion Departs =>
        Bones.Move(All, (10, 0, 0), (30, 0, -200)) + Fade(All, (10, 1), (30, 0)) + Turn("arm arm:far", (10, 30), (24, -40));

    static Effect Spirit(params BoneMotion[] motions) => Body.Acts([Fade(All, (0, 0.85f)), .. motions]);

    public void Xarvolmik绑定()
    {
        // It rides on its owner by following it each frame, and is never put under it, so that the pool gets all of it back.
        KeepUp();
        播放音效(0);
        播放音效(MyTools.生成随机数(0, 1) == 1 ? 2 : 1);
    }

    public void Xarvolmik初始化()
    {
        var owner = 绑定角色;
        是否开始附身 = true;
        owner.移速增加(0.2f, 10);
        Boost(1);
        owner.Xarvolmik格挡(99, 1, 2);
        是否格挡生效 = true;
        显示UI脚本.Instance.字幕显示("Xarvolmik附身！", 2);
    }

    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        (当前受击次数, 格挡重置冷却计时, 是否开始附身, 是否格挡生效, boosted) = (0, 0, false, false, false);
        贴图.Alpha = 1;
    }

    // It replaces the effects' own step: it neither travels nor times out.
    protected override void Step()
    {
        当前动画名 = 特效动画.ClipName;
        if (!绑定角色.Exists())
        {
            // A fighter that is gone keeps nothing, and there is nobody left to guard.
            (是否开始附身, boosted) = (false, false);
            对象池销毁();
            return;
        }

        KeepUp();
        StandBack(Clock.Delta);
        if (是否开始附身) Possess(Clock.Delta);
    }

    void StandBack(float dt)
    {
        float wanted = 绑定角色.攻击状态.Contains("奥义", StringComparison.Ordinal) ? ShowAlpha : 1;
        贴图.Alpha = wanted < 贴图.Alpha ? Math.Max(wanted, 贴图.Alpha - dt / StandBackSeconds) : Math.Min(wanted, 贴图.Alpha + dt / StandBackSeconds);
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();
        if (boosted && 绑定角色.Exists()) Boost(-1);
        (是否开始附身, 是否格挡生效) = (false, false);
    }

    void Possess(float dt)
    {
        var owner = 绑定角色;
        if (是否格挡生效)
        {
            if (owner.是否格挡) return;
            是否格挡生效 = false;
            当前受击次数++;
            播放音效(MyTools.生成随机数(0, 1) == 1 ? 4 : 3);
            特效转阶段("Xarvolmik冷却");
            if (当前受击次数 < Blocks) return;
            播放音效(MyTools.生成随机数(0, 1) == 1 ? 6 : 5);
            Boost(-1);
            (是否开始附身, 当前受击次数, 格挡重置冷却计时) = (false, 0, 0);
            特效转阶段("Xarvolmik死亡");
            return;
        }

        格挡重置冷却计时 += dt;
        if (格挡重置冷却计时 < RearmSeconds || !owner.IsFree) return;
        格挡重置冷却计时 = 0;
        owner.Xarvolmik格挡(99, 1, 2);
        是否格挡生效 = true;
        特效转阶段("Xarvolmik待机");
    }

    /// <summary>Adds its share to the owner's stats, or takes exactly that share back.</summary>
    void Boost(int sign)
    {
        var owner = 绑定角色;
        boosted = sign > 0;
        owner.暴击率 += sign * CritBonus;
        owner.一技能冷却缩减比例 += sign * SkillCut;
        owner.二技能冷却缩减比例 += sign * SkillCut;
        owner.替身冷却 -= sign * SubstitutionCut;
    }

    void KeepUp()
    {
        var owner = 绑定角色;
        (Ground, Node.Position) = (owner.Ground, owner.Node.Position);
        Face(owner.Facing);
        贴图.Order = Depth.Order(Ground.Y + 0.3f);
    }
}
