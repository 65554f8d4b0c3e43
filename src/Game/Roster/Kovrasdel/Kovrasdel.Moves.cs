/*
 * Turns the frame events of his animations into blows, dashes, sounds and effects. A动画事件 picks the
 * action by clip name and event number, and hands longer ones to the helpers below it. Those spawn
 * from 技能预制体 through the template constants and keep the figure at his side in 世界, so that the
 * next move can replace it. StopTime raises 是否启动时停, which the sequence 时停结束 lowers again. The
 * revive runs over several events: leap, landing test, then Revive or DieAfterLeap.
 */
using static ScrollArena.Game.Roster.KovrasdelBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Kovrasdel
{
    // His figure's clips.
    public const string FigureJab = "世界2a", FigureSmash = "世界5a", Carry = "世界搬运", Roller = "世界压路机", StopPose = "世界时停";
    public const string Barrage = "世界Drostavin", StopBarrage = "世界时停Drostavin", Pierce = "世界穿胸";

    // His other effects' clips.
    public const string Steamroller = "压路机", Ice = "Istrevan冰块特效", ShortLaser = "Istrevan激光眼短按", LongLaser = "Istrevan激光眼长按";
    public const string StopMark = "时停", RevivedStopMark = "时停强化", StopKnifeClip = "Istrevan飞刀", KnifeFlight = "Istrevan飞刀飞行";
    public const string CounterKnifeClip = "Istrevan防反飞刀", DecoyClip = "Istrevan Holvarde", SignClip = "Istrevan 路标", DecoyRevives = "Istrevan吸血";
    public const string Blood = "Istrevan飙血特效", BloodEnd = "Istrevan飙血结束特效", CounterKnifeShade = "飞刀_黑白化";
    public const string FilterClip = "Istrevan滤镜", CaptionClip = "IstrevanDrostavin字幕";

    /// <summary>Where a press inside the time-stop punch restarts it, where the ultimate's finish begins, and the short laser's end.</summary>
    public const int StopPunchRepeat = 10, UltimateFinish = 195, ShortLaserEnd = 60, CounterByButtonFrame = 15;

    // His templates, by their place in his list.
    const int StopMarkTemplate = 0, FigureTemplate = 1, DustTemplate = 2, IceTemplate = 3, LaserTemplate = 4, FilterTemplate = 5, Knife = 6;
    /// <summary>
    /// These must match the order of the list in SetUp: 7 and 9 are ThingsTemplate there, and 10 is
    /// Vehicle.
    /// </summary>
    const int Sign = 7, SmokeTemplate = 8, Decoy = 9, SteamrollerTemplate = 10, UltimateFilter = 11, FistTemplate = 12, CaptionTemplate = 13;
    const int ShadeTemplate = 14, UpdraftTemplate = 16;

    /// <summary>
    /// A pair that isn't listed does nothing. The clip names are plain strings, so a clip renamed
    /// elsewhere would silently lose its events here.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 0): CounterFlash(); 播放音效(3); break;
            case ("出场", 1): 播放音效(29, 24); break;

            case ("路牌普攻", 0): 播放音效(61, 62); 水平冲刺(5, 30, 15); 生成攻击框(Ground, 路牌扫); 播放音效(50, 30); break;
            case ("路牌普攻", 1): 生成攻击框(Ahead(2.5f), 路牌砸); Director.屏幕抖动("定格", 2); Director.屏幕抖动("上下", 2); break;

            case ("时停普攻", 0): CarryFoe(); break;

            case ("普攻1段", 1): 播放音效(61, 62); 水平冲刺(0.1f, 30, 35); 生成攻击框(Ahead(1), 刺拳); 播放音效(6); break;
            case ("普攻2段", 0): 水平冲刺(3, 15, 10); 播放音效(5, 4); break;
            case ("普攻2段", 1): 播放音效(61, 62); 生成攻击框(Ahead(0.2f), 连拳); break;
            case ("普攻2段", 2): 播放音效(61, 62); 水平冲刺(1.5f, 25, 30); 生成攻击框(Ahead(0.2f), 连拳重); break;
            case ("普攻3段", 0): 水平瞬移(10); 播放音效(8); break;
            // The turn comes before the dash, so his facing is settled before he moves and before
            // event 2 places its box.
            case ("普攻3段", 1): TurnToStick(); 水平冲刺(7, 50, 30); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(-0.2f), 回身拳); break;
            case ("普攻4段", 1):
                播放音效(7);
                水平冲刺(0.1f, 30, 35);
                FigureStrike(4, FigureJab);
                break;
            case ("普攻5段", 0): 播放音效(25); FigureStrike(9, FigureSmash); break;
            case ("普攻6段", 0): 角色翻转(); break;
            case ("普攻6段", 1): 播放音效(4, 9); 水平冲刺(5.5f, 50, 15); break;
            case ("普攻6段", 2): 生成抓取框(Ahead(-1), 擒拿); break;
            // 抓取回调 switches to this stage when a grab reports SixthCaught.
            case ("普攻6段命中", 0): CloseUp(15, 1, 0.7f); break;
            case ("普攻6段命中", 1):
                播放音效(50);
                RadialBlur.Instance.反色(0.2f);
                CloseUp(15, 0.2f, 1);
                生成攻击框(Ahead(-1.2f), 擒拿摔);
                break;

            case ("秘卷防反", 0): ShowIcons(); break;
            case ("秘卷防反", 1): 播放音效(54); break;
            case ("秘卷防反成功", 2): ShowIcons(); break;
            case ("秘卷防反成功", 3): 播放音效(32, 31); break;

            case ("复活", 0): 播放音效(19); 水平冲刺(25, -50, 10); 起跳(10, 15, 10); 播放音效(3); break;
            case ("复活", 1): 起跳(10, -25, 10); break;
            case ("复活", 2): LandFromLeap(); break;
            // Reached when LandFromLeap did not switch to 复活成功, so the decoy was missing or too
            // far.
            case ("复活", 3): DieAfterLeap(); break;
            case ("复活成功", 0): Revive(); break;
            case ("复活成功", 1): Director.屏幕抖动("上下", 1); Director.屏幕抖动("单次", 2); break;
            case ("复活成功", 2): 播放音效(17, 42); break;

            case ("时停一技能", 0): 播放音效(61, 62); Spawn(Knife, StopKnifeClip, Ahead(1)); break;
            case ("时停一技能", 1): 播放音效(23, 25); break;
            case ("一技能1段", 0): 一技能长按 = true; break;
            case ("一技能1段", 1): FireLaser(); break;
            case ("一技能防反", 0): Spawn(ShadeTemplate, CounterKnifeShade, Ground, facing: -1); break;
            case ("一技能防反", 1): 播放音效(55, 64); break;
            case ("一技能滑普攻", 1):
                水平冲刺(12, 65, 35);
                生成抓取框(Ahead(-1), 滑擒);
                播放音效(9, 8);
                生成纯特效(技能预制体[DustTemplate], "冲刺烟雾1", Ground, 生成大小: new(1.2f, 1.2f));
                break;
            case ("一技能滑普攻命中", 1): 生成抓取框(Ahead(-1), 滑擒吸); break;
            case ("一技能滑普攻命中", 2): 播放音效(57); CloseUp(15, 1, 0.7f); Spawn(IceTemplate, Ice, Ahead(3.2f)); break;
            case ("一技能滑普攻命中", 3): 播放音效(24, 30); break;

            case ("二技能1段", 0): 格挡(1.6f, 3, 1); SummonBarrage(); break;
            // He walks at 40 percent of his speed until 变速解除 at event 2.
            case ("二技能1段", 1): 变速启动(移动速度 * 0.4f); 播放音效(69); break;
            case ("二技能1段", 2): 播放音效(46); 变速解除(); break;
            case ("时停二技能", 0): 格挡(3.2f, 6, 1); break;
            // This figure is not stored in 世界, so CarryFoe and SummonBarrage will not send it
            // back; its clip does that at its end.
            case ("时停二技能", 1): 播放音效(69); Spawn(FigureTemplate, StopBarrage, Ahead(2)); break;
            case ("时停二技能", 2): 播放音效(46); break;
            case ("二技能防反", 0): 播放音效(56, 50); break;

            case ("奥义", 0):
                播放音效(63);
                // Skipped inside his own stop, which already holds the fight.
                if (!是否启动时停) 时停(2.2f);
                Director.镜头特写(AheadOfBody(0, 4), 50, 1.8f, 0.8f, 50);
                播放音效(40);
                break;
            case ("奥义", 1): 播放音效(26); 起跳(50, 60, 60); break;
            case ("奥义", 2):
                时停(0.6f);
                生成纯特效(技能预制体[UltimateFilter], "Istrevan大招滤镜", Ground);
                Spawn(SteamrollerTemplate, Steamroller, Ground);
                起跳(100, -100, -50);
                变速解除();
                break;
            case ("奥义", 3):
                播放音效(58);
                播放音效(68);
                滞空(6);
                RadialBlur.Instance.径向模糊(1, 0.2f);
                Director.屏幕抖动("上下", 3);
                生成抓取框(Ground, 压擒);
                break;
            case ("奥义", 4): 播放音效(69); Director.镜头特写不限位(Ahead(0, 6), 20, 0.5f, 0.7f, 5); break;
            case ("奥义", 5):
                Scatter(FistTemplate, "Istrevan拳", 2, 6);
                Scatter(CaptionTemplate, CaptionClip, 2, 5);
                Director.屏幕抖动("两次", 1);
                Director.镜头特写不限位(Ahead(0, 6), 25, 2, 0.8f, 25);
                生成抓取框(Ground, 压擒二);
                break;
            case ("奥义", 6): FistRain(); break;
            case ("奥义", 7): 播放音效(16); Spawn(FigureTemplate, Roller, Ahead(-3)); Director.镜头特写不限位(Ahead(0, 7), 10, 0.5f, 0.5f, 15); break;
            case ("奥义", 8):
                Director.镜头特写不限位(Ahead(0, 6), 20, 0.5f, 0.9f, 20);
                RadialBlur.Instance.径向模糊(2, 0.5f);
                Director.屏幕抖动("定格", 3);
                生成抓取框(Ground, 压擒四);
                break;
            case ("奥义", 9): 水平冲刺(7, -35, 8); 起跳(9, 25, 15); break;
            case ("奥义", 10): 起跳(50, -25, -15); break;
            case ("奥义", 11): 播放音效(38, 33); break;
            case ("奥义", 12): 播放音效(46); break;
            case ("奥义", 13): 播放音效(22, 66); break;
            case ("奥义", 111): 变速启动(移动速度 * 1.1f); break;

            case ("子技能一1段", 0): StopTime(); break;
            // The facing is fixed at 1, so the dial looks the same whichever way he is turned.
            case ("子技能一1段", 1): 播放音效(1); Spawn(StopMarkTemplate, 是否吸血 ? RevivedStopMark : StopMark, Ground + new Vector2(0, 1.5f), facing: 1); break;
        }
    }

    /// <summary>
    /// The cast needs a template made by Effect, as places 0, 1, 3, 4, 6, 7, 9, 10 and 14 are. The
    /// Visual places go through 生成纯特效 instead.
    /// </summary>
    Kovrasdel特效脚本 Spawn(int template, string clip, Vector2 at, int? facing = null) =>
        (Kovrasdel特效脚本)生成攻击特效(技能预制体[template], clip, at, 水平方向: facing);

    void CloseUp(float speed, float time, float zoom) => Director.镜头特写限位(AheadOfBody(1, 2), speed, time, zoom, 30, 2, 2);

    /// <summary>
    /// Sends the old figure away even when there is no foe; a new one comes only if a foe is found.
    /// </summary>
    void CarryFoe()
    {
        var foe = 追踪最近敌方();
        世界?.对象池销毁();
        // Half a unit on his side of the foe when he faces it: with the foe at X 10 and Facing 1,
        // the figure appears at 9.5.
        if (foe is not null) 世界 = Spawn(FigureTemplate, Carry, foe.Ground - new Vector2(0.5f * Facing, 0));
        播放音效(56, 67);
    }

    /// <summary>The figure strikes beside him, or close to a foe that is reeling within reach or standing right at hand.</summary>
    void FigureStrike(float ahead, string clip)
    {
        // Without a suitable foe the figure stands the given distance ahead of him.
        var anchor = Ground;
        if (追踪最近敌方() is { } foe)
        {
            if (World.LogSink is not null) Log.Write($"{Math.Abs(foe.Ground.X - Ground.X)}");
            var d = foe.Ground - Ground;
            bool reeling = Math.Abs(d.X) <= 22 && Math.Abs(d.Y) <= 3 && !foe.IsFree;
            // A foe that isn't free counts up to 22 across and 3 in height, any foe up to 5 and 2.
            // With him at X 0, facing right and ahead 4, a reeling foe at 20 puts the figure at
            // 19.5, while a free one there leaves it at 4.
            if (reeling || (Math.Abs(d.X) <= 5 && Math.Abs(d.Y) <= 2)) (anchor, ahead) = (foe.Ground, -0.5f);
        }

        世界 = Spawn(FigureTemplate, clip, anchor + new Vector2(ahead * Facing, 0));
    }

    void FireLaser()
    {
        播放音效(48);
        一技能普攻接平a = true;
        if (!一技能是否长按)
        {
            Spawn(LaserTemplate, ShortLaser, Ground);
            // A short press jumps on within the same stage to ShortLaserEnd, and returns before
            // the cooldown of 11 that the long beam starts.
            攻击转阶段("一技能1段", "一技能1段", ShortLaserEnd, turn: false);
            return;
        }

        技能冷却("一技能", 11);
        Spawn(LaserTemplate, LongLaser, Ground);
    }

    /// <summary>A new barrage takes the old figure's spot and keeps its distance to him as the offset it follows at.</summary>
    void SummonBarrage()
    {
        // A figure already gone back to its pool reads as null here, so the barrage then starts
        // afresh.
        if (世界 is not { } old)
        {
            var fresh = Spawn(FigureTemplate, Barrage, Ahead(2));
            fresh.偏移.X = 3;
            世界 = fresh;
            return;
        }

        var next = Spawn(FigureTemplate, Barrage, old.Ground);
        // With him at X 0 and the old figure at 7, the new one starts at 7 with offset 7. The old
        // one's place is read before it goes back to the pool.
        next.偏移.X = Math.Abs(Ground.X - old.Ground.X);
        old.对象池销毁();
        世界 = next;
    }

    /// <summary>
    /// Visual only, with no box. An across of 2 and an up of 6 land it within 2 to either side and
    /// 5 to 7 above his ground.
    /// </summary>
    void Scatter(int template, string clip, float across, float up) =>
        生成纯特效(技能预制体[template], clip, Ground + new Vector2(Dice.Range(-across, across), up + Dice.Range(-1f, 1f)));

    /// <summary>
    /// The repeated calls each roll their own spot, so the fists spread out. The grab box at the
    /// end is the part that touches foes.
    /// </summary>
    void FistRain()
    {
        Scatter(UpdraftTemplate, "垂直气浪", 3, 6);
        Scatter(FistTemplate, "Istrevan拳", 2, 6);
        Scatter(FistTemplate, "Istrevan拳", 2, 6);
        Scatter(CaptionTemplate, CaptionClip, 5, 5);
        Scatter(FistTemplate, "Istrevan拳", 3, 6);
        Scatter(CaptionTemplate, CaptionClip, 4, 5);
        Director.镜头特写不限位(Ahead(0, 6), 5, 0.5f, 0.7f, 3);
        RadialBlur.Instance.径向模糊(0.5f, 0.5f);
        Director.屏幕抖动("两次", 3);
        生成抓取框(Ground, 压擒三);
    }

    void StopTime()
    {
        Director.屏幕抖动("上下", 2);
        Director.屏幕抖动("定格", 2);
        播放音效(21, 20, 2, 53);
        // The same length goes to the sequence and to the stop, 9 seconds after a revive and
        // otherwise 5, so that the flag falls when the stop ends.
        float t = 是否吸血 ? RevivedStopSeconds : StopSeconds;
        StartSequence(时停结束(t));
        时停(t);
        // While this is set, Step halves the cooldown rate of his two skills and energy stops
        // refilling.
        是否启动时停 = true;
        Spawn(FigureTemplate, StopPose, Ahead(-2));
        播放音效(0);
    }

    void LandFromLeap()
    {
        落地();
        Director.屏幕抖动("上下", 2);
        生成纯特效(技能预制体[SmokeTemplate], "Istrevan烟雾", Ground, 生成大小: new(4, 4));
        // Both limits are strict: a decoy exactly 12 away across, or 4 in height, is out of reach.
        // Then nothing switches the stage and the leap runs on to its death event.
        if (Garvolde is { } near && Math.Abs(near.Ground.X - Ground.X) < DecoyReach && Math.Abs(near.Ground.Y - Ground.Y) < DecoyHeight)
            攻击转阶段("复活", "复活成功", 0, turn: false);
    }

    void Revive()
    {
        // While this was set, 角色死亡 only put health back to 1; from here a death counts again.
        Reviving = false;
        Hud.字幕显示(ReviveLine, 3);
        if (Garvolde is { } back)
        {
            // He takes the decoy's place. If it has gone since the landing test, he revives where
            // he stands.
            Ground = back.Ground;
            back.Kovrasdel复活();
        }

        RadialBlur.Instance.反色(0.3f);
        Director.屏幕抖动("上下", 3);
        // This stop does not set 是否启动时停, so it does not bring in the moves and icons of his own
        // stop.
        时停(ReviveFreeze);
        播放音效(3);
        // Multiplied before dividing, since 15 / 100 alone is 0 in whole numbers. A total of 1000
        // gives back 150.
        血量回复(总血量 * 15 / 100);
        吸血强化气焰?.Active = true;
        // One short of StopCost on purpose: Step calls RefillEnergy only below 100, and that call
        // enables the stop button. Outside his own stop, at 5 a second, the last point takes 0.2
        // seconds.
        当前能量 = 99;
    }
}
