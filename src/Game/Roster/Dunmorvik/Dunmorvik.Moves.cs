/*
 * Turns the numbered events of each animation clip into sounds, movement, hit and grab boxes,
 * effects and camera work. A动画事件 picks the action by clip name and event number. The boxes it
 * spawns report back through 命中回调 and 抓取回调, which set flags such as 一技能抓取命中 and 是否可夺舍. Later
 * events read those flags to go on, skip within the clip through 攻击转阶段, or pass to the finisher,
 * so a flag must be cleared before the box that may set it.
 */
using static ScrollArena.Game.Roster.DunmorvikBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Dunmorvik
{
    // His templates, by their place in his list: the attack effects, the visual effects, the ultimate's ground strike.
    public const int AttackTemplate = 0, VisualTemplate = 2, GroundTemplate = 3;

    // His icons, by their place in his list.
    public const int WindowIcon = 3, SubSkill1Icon = 4, SubSkill2Icon = 5, EnergyBarIcon = 6, RiftIcon = 7, RainIcon = 8;

    /// <summary>Where the skill-1 moves skip to when their grab caught, where the sixth stage replays a missed grab, where the finisher ends when nothing was seized.</summary>
    public const int CaughtFrom = 40, SixthMissFrom = 28, SeizeMissFrom = 150;

    /// <summary>
    /// The same event number means different things in different clips, so both parts of the pair
    /// must match. A pair without a case does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(49, 50); break;
            case ("出场", 2): 播放音效(51); Director.屏幕抖动("单次", 2); break;
            case ("出场", 3): 播放音效(25); Director.屏幕抖动("上下", 1); Visual("二技能"); Visual("落地烟雾"); break;
            case ("飞行解除", 1): 定时无敌(0.2f); 播放音效(39); Visual("二技能"); break;
            case ("飞行解除", 2): Director.屏幕抖动("上下", 1); 落地(); Visual("落地烟雾"); Visual("二技能"); break;

            case ("普攻1段", 1): 水平冲刺(1, 15, 15); 播放音效(12); 播放音效(1, 2); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(0.7f), 普攻1段); break;
            case ("普攻2段", 1): 水平冲刺(1.5f, 20, 12); 播放音效(13); 播放音效(1, 3); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(0.4f), 普攻2段); break;
            case ("普攻3段", 0): 播放音效(4, 5); break;
            case ("普攻3段", 1): 飞行启动(); 水平冲刺(3, 20, 15); 起跳(3.5f, 20, 10); Director.屏幕抖动("上下", 1); 播放音效(14); Visual("3a烟雾"); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(1), 普攻3段1); break;
            case ("普攻3段", 3): 播放音效(14); 水平冲刺(1, 15, 15); 起跳(1.5f, 25, 10); break;
            case ("普攻3段", 4): 生成攻击框(Ahead(0.7f), 普攻3段2); break;
            // The flag is cleared before the grab box appears because 命中回调 records a launched foe
            // only while it is false. The first foe reported becomes 普攻追踪目标, and later ones are
            // ignored until the next clearing.
            case ("普攻4段", 1):
                普攻4a命中 = false;
                飞行启动();
                播放音效(15);
                播放音效(7, 1);
                水平冲刺(4, 35, 20);
                生成抓取框(Ahead(0.1f), 普攻4段抓);
                break;
            case ("普攻4段", 2): 生成攻击框(Ahead(0.4f), 普攻4段2); break;
            case ("普攻4段", 3):
                播放音效(15);
                播放音效(6, 1);
                Director.屏幕抖动("上下", 1);
                水平冲刺(3, 25, 20);
                起跳(1.5f, -25, 20);
                生成攻击框(Ahead(0.6f), 普攻4段3);
                break;
            case ("普攻5段", 1): 飞行启动(); AtLeastInvincible(0.2f); break;
            // He lands 3 units from the foe, against its 攻击方向: with the foe at X 10 and a
            // direction of 1 he goes to 7, with -1 to 13. 普攻追踪目标 is not cleared between uses, so
            // the flag is tested first, then whether the foe still exists and is active.
            case ("普攻5段", 2):
                播放音效(8, 9);
                // Behind the foe the launcher sent up, if it is still there; else straight ahead.
                if (普攻4a命中 && 普攻追踪目标 is { IsDestroyed: false, Node.IsActive: true } target) Ground = new(target.Ground.X - 3 * target.攻击方向.X, target.Ground.Y);
                else 水平瞬移(8);
                自身翻转();
                滞空(6);
                break;
            case ("普攻5段", 3): 播放音效(14); 起跳(1, -10, 20); 生成攻击框(Ahead(0.9f), 普攻5段1); break;
            case ("普攻5段", 4):
                播放音效(14);
                起跳(1.5f, -15, 20);
                水平冲刺(1.5f, 25, 20);
                生成攻击框(Ahead(3), 普攻5段落地);
                生成攻击框(Ahead(1.5f), 普攻5段2);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                break;
            case ("普攻6段", 1): AtLeastInvincible(0.2f); break;
            case ("普攻6段", 2):
                播放音效(16);
                播放音效(10, 11);
                角色翻转();
                // Cleared before the grab box below; 抓取回调 sets it on a catch, and event 3 reads it
                // to choose between playing on and skipping to SixthMissFrom.
                普攻6a命中 = false;
                水平冲刺(8, 30, 5);
                起跳(7, -35, 20);
                生成抓取框(Ground, 普攻6段抓);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                break;
            case ("普攻6段", 3):
                播放音效(17);
                // While an attack state is set, 飞行解除 only drops the flight form and does not start
                // its own landing clip, so 落地 is called separately.
                飞行解除();
                落地();
                Visual("6a砸地");
                if (普攻6a命中) break;
                攻击转阶段("普攻6段", "普攻6段", SixthMissFrom, turn: false);
                水平冲刺(5, 30, 15);
                break;
            case ("普攻6段", 4): 生成抓取框(Ground, 普攻6段再抓); Visual("6a烟雾"); break;
            case ("普攻6段", 5): 生成攻击框(Ground, 普攻6段砸); break;
            case ("普攻6段", 6): 水平冲刺(3, 26, 10); 自身翻转(); break;
            case ("普攻6段", 11): 滞空(3.5f); 水平瞬移(13); 自身翻转(); break;
            case ("普攻强化", 1): 播放音效(30, 31); break;
            case ("普攻强化", 2): 播放音效(39); 四面瞬移(9, 9, 1.5f); Visual("二技能"); 生成攻击框(Ahead(-5), 普攻强化1); break;
            case ("普攻强化", 3): Visual("一技能烟雾"); 水平冲刺(2, 40, 30); 生成攻击框(Ahead(0.4f), 普攻强化2); break;

            case ("一技能1段", 1): 落地(); 播放音效(33, 34); ClearSkill1Notes(); break;
            case ("一技能1段", 2):
                Rush();
                Visual("一技能烟雾");
                水平冲刺(10, 50, 25);
                起跳(2.5f, 20, 20);
                生成抓取框(Ground, 一技能抓);
                break;
            case ("一技能1段", 3):
                // A catch at event 2 skips to CaughtFrom. A miss lets the clip play on with a
                // downward leap to event 4, which spawns a second grab box.
                if (一技能抓取命中)
                {
                    攻击转阶段("一技能1段", "一技能1段", CaughtFrom, turn: false);
                    水平冲刺(2, 40, 35);
                }
                else 起跳(3, -20, 20);

                break;
            case ("一技能1段", 4): 生成抓取框(Ground, 一技能再抓); 起跳(3, -20, 20); break;
            case ("一技能1段", 5): SlamDown(turn: false); break;
            case ("一技能1段" or "一技能空中", 6): 播放音效(36, 37); RadialBlur.Instance.反色(0.3f); 生成攻击框(Ground, 一技能击); break;
            case ("一技能1段" or "一技能空中", 7): 水平冲刺(2, -20, 10); break;
            case ("一技能1段", 31): 落地(); break;
            case ("一技能空中", 1): 播放音效(33, 34); 定时无敌(0.2f); ClearSkill1Notes(); break;
            case ("一技能空中", 2): Rush(); 水平冲刺(10, 50, 25); 生成抓取框(Ground, 一技能空中抓); break;
            // Here a catch also ends the flight before the slam, while a miss starts the three
            // seconds of flight afresh.
            case ("一技能空中", 3):
                if (一技能抓取命中)
                {
                    攻击转阶段("一技能空中", "一技能空中", CaughtFrom, turn: false);
                    水平冲刺(2, 40, 35);
                    起跳(6, -30, 20);
                    飞行解除();
                }
                else 飞行启动();

                break;
            case ("一技能空中", 4): 生成抓取框(Ground, 一技能空中再抓); break;
            case ("一技能空中", 5): SlamDown(turn: true); break;
            case ("一技能2段", 1): 飞行启动(); AtLeastInvincible(0.3f); break;
            case ("一技能2段", 2): 播放音效(5, 8); 水平瞬移(-7); 滞空(6); break;
            case ("一技能2段", 3): 播放音效(38); Effect("一技能火球", Ground); 水平冲刺(1.5f, -25, 26); break;
            case ("一技能长按", 1): Director.镜头恢复(); 生成抓取框(Ground, 一技能长按抓); break;
            case ("一技能长按", 2):
                角色翻转();
                播放音效(17);
                VisualAtBase("一技能烟雾");
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                起跳(0.5f, 15, 0);
                水平冲刺(9, 30, 5);
                // The speed change begun here is undone by 变速解除 at event 31 of the same clip.
                变速启动(0, 移动速度);
                break;
            case ("一技能长按", 3): 生成抓取框(Ground, 一技能长按再抓); VisualAtBase("6a烟雾"); break;
            case ("一技能长按", 4):
                Director.屏幕抖动("上下", 2);
                VisualAtBase("6a砸地");
                落地();
                // 是否可夺舍 carries over from the earlier grab, as this clip does not clear it. It is
                // set when the foe's health is under 16 percent of its full value: of 1000, 150
                // qualifies and 170 does not.
                if (是否可夺舍) 攻击转阶段("斩杀技", "斩杀技", 0, turn: false);
                else 生成攻击框(Ground, 一技能长按击);
                break;
            case ("一技能长按", 5): 水平冲刺(3.5f, 28, 10); 自身翻转(); break;
            case ("一技能长按", 31): 变速解除(); 生成抓取框(Ground, 一技能长按收); VisualAtBase("6a烟雾"); break;
            case ("一技能强化", 1):
                // Renews the flight only if he is already in it: with 0.4 seconds left the timer
                // returns to 3, while on the ground nothing happens. Without the test the move
                // would put him into flight.
                if (IsFlying) 飞行启动();
                播放音效(43);
                播放音效(44, 45);
                定时无敌(1);
                RadialBlur.Instance.径向模糊(4, 1);
                break;
            case ("一技能强化", 2): 生成攻击框(Ground, 一技能强化1(浮空高度)); Director.屏幕抖动("单次", 1); break;
            case ("一技能强化", 3):
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 2);
                // The height is read again here, so this box uses his height at this event and not
                // the one the first box was given.
                生成攻击框(Ground, 一技能强化2(浮空高度));
                if (IsFlying) 飞行启动();
                break;
            case ("一技能奥义", 1): Director.镜头恢复(); RadialBlur.Instance.反色(0.2f); 播放音效(22, 23); break;
            case ("一技能奥义", 2): AtLeastInvincible(0.45f); Effect("一技能黑棒", Ahead(2)); break;
            // Visual reads his position when called, so the first puff marks the place he leaves
            // and the second the place he reaches.
            case ("一技能奥义", 3): 播放音效(39); Visual("二技能"); 水平瞬移(-10); 滞空(5); Visual("二技能"); break;
            case ("一技能奥义", 4): 播放音效(24); Effect("奥义三大黑天", Ahead(10)); break;
            case ("一技能奥义", 5): 飞行启动(); break;

            case ("斩杀技", 1): 生成抓取框(Ahead(2), 斩杀抓); 起跳(2, 5, 0); break;
            // Heals by the health that 抓取回调 noted when the foe was seized: a foe caught with 120
            // left gives 120.
            case ("斩杀技", 2): 播放音效(25); RadialBlur.Instance.反色(0.3f); 血量回复(夺舍血量); break;
            case ("斩杀技", 3): Director.屏幕抖动("上下", 1); Director.屏幕抖动("两次", 1); 生成攻击框(Ahead(3), 斩杀击); break;
            // Takes back the material and the camera close-up that event 11 applies on a
            // successful seizure.
            case ("斩杀技", 4): 角色贴图.Material = 默认材质; Director.镜头恢复(); break;
            case ("斩杀技", 11):
                // True only if the grab box of event 1 seized a foe with health above 0. Otherwise
                // the clip skips to SeizeMissFrom and the missed line is shown.
                if (是否可夺舍特写)
                {
                    播放音效(55);
                    播放音效(52, 53, 54);
                    RadialBlur.Instance.波动(2.3f, 40);
                    Effect("斩杀技", Ahead(2));
                    Hud.字幕显示(SeizedLine, 2);
                    Director.镜头特写不限位(Ahead(2, 4), 50, 5, 0.75f, 60);
                    角色贴图.Material = 斩杀材质;
                }
                else
                {
                    攻击转阶段("斩杀技", "斩杀技", SeizeMissFrom);
                    Hud.字幕显示(MissedLine, 2);
                }

                break;
            case ("斩杀技", 12): Director.镜头特写不限位(Ahead(2, 8.5f), 2, 5, 1.15f, 2); break;
            case ("斩杀技", 31): 播放音效(39); Director.屏幕抖动("上下", 1); 落地(); Visual("落地烟雾"); Visual("二技能"); break;

            case ("奥义1段", 1):
                if (IsFlying) 飞行启动();
                播放音效(19, 20);
                奥义是否追踪 = false;
                组合技可接 = true;
                // 命中回调 only ever adds to this list, so foes from the last cast would draw hands
                // again if it were not emptied before the search box of event 2.
                奥义追踪目标.Clear();
                break;
            case ("奥义1段", 2): 生成攻击框(Ahead(7.5f), 奥义1段检测); break;
            case ("奥义1段", 3):
                // One hand falls for each entry, at the spot where that foe stands now rather than
                // where it was found. ToList loops over a copy, so an entry added by a callback
                // meanwhile cannot break the loop. With nobody found, a single hand falls 8 ahead.
                if (奥义是否追踪)
                    foreach (var foe in 奥义追踪目标.ToList()) Effect("奥义大黑天", foe.Ground);
                else Effect("奥义大黑天", Ahead(8));
                播放音效(21);
                break;
            case ("奥义1段强化", 1): 飞行启动(); Visual("二技能"); 播放音效(19, 20); 滞空(6.5f); 组合技可接 = true; break;
            case ("奥义1段强化", 2): 播放音效(39); 四面瞬移(0, 12, 1.5f); 追踪范围内敌方(6, 1.5f); 播放音效(21); Effect("奥义大黑天强化", Ground); break;
            case ("奥义1段强化", 3): Visual("二技能"); break;
            case ("奥义" or "奥义空中", 1):
                时停(2);
                Director.镜头特写(AheadOfBody(0, 当前动画名 == "奥义" ? 2 : 3), 30, 1, 0.8f, 60);
                Visual("二技能");
                播放音效(25);
                播放音效(57);
                break;
            // Calls 生成攻击特效 directly because the Effect helper is tied to AttackTemplate, and this
            // clip belongs to the ground template.
            case ("奥义" or "奥义空中", 2): 播放音效(56); 生成攻击特效(技能预制体[GroundTemplate], "奥义地面", Ground, Vector2.One, Facing, "暂无", 0, 角色归属); break;
            // He stays vanished until event 5, where both versions call 消失解除; the ground one then
            // lands and the air one renews its flight.
            case ("奥义" or "奥义空中", 3): 消失(); break;
            case ("奥义" or "奥义空中", 4): 播放音效(58, 59, 60); break;
            case ("奥义", 5): 消失解除(); 落地(); break;
            case ("奥义空中", 5): 消失解除(); 飞行启动(); break;

            case ("子技能一", 1): 二技能命中 = false; 播放音效(3, 5); break;
            case ("子技能一", 2): 播放音效(40); Effect("子技能黑棒地面", Ahead(-1)); break;
            case ("子技能一空中", 1): 二技能命中 = false; 播放音效(4, 6); 飞行启动(); break;
            case ("子技能一空中", 2): 播放音效(40); Effect("子技能黑棒空中", Ahead(-1)); break;
            case ("子技能二", 1): if (IsFlying) 飞行启动(); 二技能命中 = false; 播放音效(41, 42); break;
            case ("子技能二", 2): 播放音效(39); Effect("子技能石柱", Ground); break;
            case ("二技能防反", 1): 播放音效(46, 47, 48, 1); Visual("二技能"); 变速启动(移动速度); break;
            case ("二技能防反", 2): 变速解除(); Visual("二技能"); if (IsFlying) 飞行启动(); break;
            case ("秘卷时空间", 1): 播放音效(51); 播放音效(46, 47, 48, 1); Visual("时空间"); if (IsFlying) 飞行启动(); break;
            // Between this event and the next, 组合技可接 also makes Step call 角色翻转 on every update, so
            // he can turn while moving freely.
            case ("秘卷时空间", 2): 变速启动(移动速度); 组合技可接 = true; break;
            case ("秘卷时空间", 3): 组合技可接 = false; 播放音效(51); 变速解除(); Visual("时空间"); if (IsFlying) 飞行启动(); break;
            case ("秘卷时雨", 1): Visual("二技能"); 播放音效(40); Effect("秘卷时雨", Ahead(7)); if (IsFlying) 飞行启动(); break;
            case ("秘卷时雨", 2): if (IsFlying) 飞行启动(); break;
        }
    }

    /// <summary>
    /// Run at event 1 of both skill-1 openings, before any grab box. Clearing 普攻4a命中 as well means
    /// a later fifth stage will not jump behind a foe launched before this skill.
    /// </summary>
    void ClearSkill1Notes() => 一技能抓取命中 = 普攻4a命中 = 是否可夺舍 = 是否可夺舍特写 = false;

    void Rush()
    {
        播放音效(32);
        RadialBlur.Instance.径向模糊(3, 0.3f);
        Director.屏幕抖动("上下", 1);
    }

    // The slam of skill 1; a foe low enough is seized instead.
    void SlamDown(bool turn)
    {
        播放音效(35);
        落地();
        VisualAtBase("5a坑");
        Director.屏幕抖动("上下", 2);
        Director.镜头特写(AheadOfBody(2, 1.5f), 15, 1, 0.8f, 30);
        生成抓取框(Ground, 一技能砸);
        // The turn argument matters only here: the air slam passes true, the ground slam false.
        // When no foe may be seized the clip simply plays on to its hit at event 6.
        if (是否可夺舍) 攻击转阶段("斩杀技", "斩杀技", 0, turn);
    }

    void AtLeastInvincible(float seconds)
    {
        // Leaves a longer protection alone: with 0.9 seconds remaining a request for 0.2 does
        // nothing, while with 0.1 remaining it starts 0.2.
        if (无敌持续计时 < seconds) 定时无敌(seconds);
    }

    /// <summary>
    /// Drawn at his body, which in flight is above the ground; VisualAtBase draws at Ground
    /// instead, for dust and craters.
    /// </summary>
    void Visual(string clip) => 生成纯特效(技能预制体[VisualTemplate], clip, Node.Position, 生成大小: Vector2.One, 水平方向: Facing);

    void VisualAtBase(string clip) => 生成纯特效(技能预制体[VisualTemplate], clip, Ground, 生成大小: Vector2.One, 水平方向: Facing);

    void Effect(string clip, Vector2 at) => 生成攻击特效(技能预制体[AttackTemplate], clip, at, Vector2.One, Facing, "暂无", 0, 角色归属);
}
