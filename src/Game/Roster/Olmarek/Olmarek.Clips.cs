using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.OlmarekBoxes;
using static ScrollArena.Game.Roster.OlmarekEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Olmarek's moves strikes, what may follow it, and how he moves meanwhile. His code sends nothing: every box,
/// dash, jump and splash of his is set here, on the frame of the clip where it happens.
/// </summary>
static class OlmarekClips
{
    /// <summary>Where the held follow-up of skill 2 begins: past the crouch, which only a fresh start would show.</summary>
    public const int HeldEntryFrame = 5;

    public static readonly Voice Cries = Voices.Elder;

    public static readonly Puppet Body = new("Olmarek")
    {
        Stance = Poses.Staff with { Wind = 0.3f }, PortraitCentre = new(4, -72),
    };

    static readonly Pose Poling = Poses.Staff with { Hip = new(-10, -170), Lean = 18, Weapon = -60 };
    static readonly Pose Vaulting = Poses.Rising with { Weapon = 100, Head = -10 };

    /// <summary>His chain, his skills and the ultimate, all on the pattern of the base fighter.</summary>
    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Clip("出场", 36, Motion.Keys((0, Poling)).Hold(10).To(16, Poses.Proud), Fx.Splash(River, 2.4f).Between(10, 24))
            .Sound(2, Cries.Say("上船吧，老汉渡你一程")).Sound(10, Sfx.WaterWave).Ends(),

        Clip("普攻1段", 14, Thrust(3), Fx.Thrust(River, 4.6f, 0.8f).At(1.2f, 2.4f).Between(3, 8))
            .Strikes(3, 0.6f, 1.2f, 点篙).Sound(2, Sfx.Thrust).ChainFrom(7).SkillsFrom(7).WalkFrom(10).Ends(),
        Clip("普攻2段", 16, SlashDown(4), Fx.Arc(River, 3.6f, 120, -40).At(0.6f, 2.4f).Between(4, 10))
            .Strikes(4, 0.8f, 1, 拍篙).Sound(3, Sfx.Swing, Cries.Hey).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Clip("普攻3段", 18, SlashLow(4), Fx.Sweep(River, 3.8f).At(0.8f, 0.8f).Between(4, 11), Fx.KickedDust().Between(3, 12))
            .Strikes(4, 1.2f, 0.8f, 扫篙).Sound(3, Sfx.SwingHeavy).ChainFrom(10).SkillsFrom(10).WalkFrom(14).Ends(),
        Clip("普攻4段", 22, Twirl(2, 12), Fx.Sweep(River, 3.4f).At(0.5f, 2.4f).Between(3, 13))
            .Strikes(4, 0.4f, 0.5f, 转篙).Strikes(9, 0.4f, 0.5f, 转篙).Sound(3, Sfx.Spin).ChainFrom(13).SkillsFrom(13).WalkFrom(17).Ends(),
        Clip("普攻5段", 28, ThrustUp(5), Fx.Thrust(River, 5.2f, 1.2f).Rotated(-35).At(1.4f, 3).Between(5, 12))
            .Strikes(5, 1.5f, 1, 挑篙).Sound(4, Cries.Ha).Sound(5, Sfx.Launch).SkillsFrom(16).WalkFrom(20).Ends(),

        // Each of the three stages of skill 1 plays it again from the start.
        Clip("一技能1段", 26, Motion.Keys((0, Poling)) + Dash(2, 5) + Thrust(6), Fx.SpeedLines(River, 6, 3).At(-2, 2.2f).Between(2, 9))
            .Call<Olmarek>(2, o => o.水平冲刺(3, 26, 20)).Splashes(2, "撑篙浪", 0).Strikes(6, 0, 1.5f, 撑篙)
            .Sound(1, Cries.Say("撑")).Sound(2, Sfx.Dash).Trails(2, 9).SkillsFrom(14).WalkFrom(18).Ends(),

        // A held key carries it on into the vault, from the moment the pole stands.
        Clip("二技能1段", 24, Motion.Keys((0, Poses.Crouch)) + ThrustDown(4), Fx.Ring(River, 2.6f).OnGround().Between(4, 14))
            .Splashes(4, "立篙水圈", 0).Call<Olmarek>(4, o => o.生成攻击框(o.Ground, 立篙)).Sound(4, Sfx.WaterCast)
            .Skill2From(7).SkillsFrom(16).WalkFrom(19).Ends(),
        Clip("二技能长按", 34, Motion.Keys((0, Poses.Crouch)).Hold(HeldEntryFrame) + Motion.Keys((8, Vaulting.Airborne())).Hold(12) + Slam(16))
            .Call<Olmarek>(HeldEntryFrame, o => o.起跳(2.5f, 18, 10)).Call<Olmarek>(HeldEntryFrame, o => o.水平冲刺(3, 20, 15))
            .Call<Olmarek>(12, o => o.起跳(2.5f, -25, 15)).Call<Olmarek>(16, o => o.落地())
            .Strikes(16, 0, 1, 落篙).Splashes(16, "落篙水花", 1).Shakes(16, "上下", 2)
            .Sound(HeldEntryFrame, Cries.Ho).Sound(16, Sfx.WaterHit).Trails(HeldEntryFrame, 16).SkillsFrom(24).WalkFrom(28).Ends(),

        // He strikes the river with the pole: it rises behind him and rolls over the foe, and the last wave overturns it.
        Clip("奥义", 96, Motion.Keys((0, Poling)).To(8, Poses.Overhead with { Weapon = 80 }).Hold(26) + ThrustDown(30) + Motion.Keys((62, Poling)).To(72, Pose.Stance),
                Fx.Aura(River, 3, 5).Between(0, 26))
            .Sound(1, Sfx.Ultimate).Call<Olmarek>(1, o => 战斗通用事件.Instance.镜头特写(o.AheadOfBody(0, 3), 20, 0.9f, 0.8f, 10)).Call<Olmarek>(1, o => o.时停(0.8f))
            .Sound(4, Cries.Say("大江东去")).Splashes(30, "江潮", 3).Sound(30, Sfx.WaterWave)
            .Strikes(34, 0, 5, 江潮).Strikes(40, 0, 5, 江潮).Strikes(46, 0, 5, 江潮).Strikes(52, 0, 5, 江潮)
            .Strikes(60, 0, 6, 覆舟).Shakes(60, "定格", 1).Sound(60, Sfx.WaterHit).Ends(),
    ];

    static Clip Clip(string name, float frames, Motion motion, params Effect[] effects) => Body.Clip(name, fps: 30, frames, motion, effects);

    /// <summary>A dash of so far, then a box so far ahead.</summary>
    static Clip Strikes(this Clip clip, float frame, float dash, float ahead, 攻击框参数 box) => clip.Call<Olmarek>(frame, o =>
    {
        if (dash > 0) o.水平冲刺(dash, 20, 15);
        o.生成攻击框(o.Ahead(ahead), box);
    });

    static Clip Splashes(this Clip clip, float frame, string water, float ahead) =>
        clip.Call<Olmarek>(frame, o => o.生成纯特效(Olmarek.Water, water, o.Ahead(ahead)));

    static Clip Shakes(this Clip clip, float frame, string kind, int level) => clip.Call<Olmarek>(frame, _ => 战斗通用事件.Instance.屏幕抖动(kind, level));
}
