/*
 * Runs the effects by their clips: B动画事件 takes the clip's name and an event number, and makes the
 * strikes, grabs, shakes and camera moves due at that moment. When the air bamboo grabs a foe,
 * 抓取回调 raises a scaffold as a second effect of this class and hands it to Wendrisk, who may break
 * it through Elvandrik销毁. While the scaffold can be lit, its owner's fire touching it sends its
 * clip on to the blaze. The sensor at the end passes hostile blows to Wendrisk while his counter
 * window is open.
 */
using static ScrollArena.Game.Roster.WendriskBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Wendrisk's stagecraft: the cymbal, the bamboo and its scaffold, the fire, and the shows that finish a foe.</summary>
public sealed class Wendrisk特效脚本 : 攻击特效脚本
{
    // Where the scaffold's clip goes on when it is broken, set alight, and broken once it is past lighting.
    public const int Collapse = 34, Blaze = 100, BurntCollapse = 127;

    const string OwnFire = "Welmarost火";

    /// <summary>
    /// The first flag lets one hit per effect name the target; the second is true between events 1
    /// and 11 of the scaffold's clip, unless fire or a collapse ends it sooner.
    /// </summary>
    bool Elvandrik是否追踪, Elvandrik是否可点燃;

    /// <summary>Shows the hidden foe inside a finisher. The other effects have none.</summary>
    public SpriteRenderer? 绑定贴图;

    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        // Should the object serve again, flags or a foe's sprite from its last use would otherwise
        // carry over.
        Elvandrik是否追踪 = Elvandrik是否可点燃 = false;
        绑定贴图?.Sprite = default;
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻手里剑", 0): Fly(9, 55); 生成攻击框(Ground, 飞钹); break;
            case ("普攻手里剑", 1): 生成攻击框(Ahead(0.5f), 钹震); Director.屏幕抖动("上下", 2); break;
            case ("一技能Elvandrik空中", 0): Fly(10, 50); 生成抓取框(Ground, 飞竹); break;
            case ("一技能Elvandrik空中", 1): 生成抓取框(Ground, 竹钉); Director.屏幕抖动("上下", 2); break;

            case ("一技能地面火", 1 or 2 or 3 or 4 or 5 or 6): Burn(地面火, 触发帧); break;
            case ("一技能空中火", 1 or 2 or 3 or 4 or 5): Burn(空中火, 触发帧); break;

            case ("一技能地面Elvandrik", 1): 生成攻击框(Ahead(7.5f), 竹浪); break;
            case ("一技能地面Elvandrik", 2): 生成攻击框(Ahead(7.5f), 竹标); break;
            case ("一技能地面Elvandrik", 11): 生成攻击框(Ahead(5), 破土); break;
            // The bamboo strikes on just while its owner is still in the first stage; if he has
            // left it, the clip skips to frame 55.
            case ("一技能地面Elvandrik", 12):
                if (绑定角色.IsIn("一技能1段")) 生成攻击框(Ahead(7.5f), 续竹);
                else 特效转阶段("一技能地面Elvandrik", 55);
                break;

            case ("一技能命中", 0): 特效限位 = true; 播放音效(0); break;
            case ("一技能命中", 1): 生成抓取框(Ground, 搭台); Shake(("上下", 2), ("两次", 1)); Elvandrik是否可点燃 = true; break;
            case ("一技能命中", 2): 播放音效(1); 生成攻击框(Ground, 塌台); Shake(("单次", 2), ("上下", 1)); break;
            // From here fire no longer takes, and a collapse goes to BurntCollapse instead of
            // Collapse.
            case ("一技能命中", 11): Elvandrik是否可点燃 = false; break;
            case ("一技能命中", 31): 生成攻击框(Ground, 焚台); break;
            case ("一技能命中", 32): 生成攻击框(Ground, 爆台); Shake(("单次", 2), ("上下", 1)); 播放音效(3); break;

            case ("组合技火遁特效", 1): ShowHiddenFoe(0.6f); break;
            case ("奥义小手特效", 1): ShowHiddenFoe(0.1f); break;
            case ("组合技火遁特效", 2): 生成攻击框(Ahead(3.8f), 焚影); break;
            case ("奥义小手特效", 2): 生成攻击框(Ahead(3.8f), 绑定角色.IsBoss ? 强者掌中戏 : 掌中戏); break;
            case ("组合技火遁特效" or "奥义小手特效", 3): Filter("小奥义滤镜"); break;
            case ("组合技火遁特效" or "奥义小手特效", 4): 绑定角色.动画停止解除(); Director.镜头恢复(); break;

            case ("奥义特效", 1): Director.镜头特写不限位(Ahead(4, 15), 30, 4, 0.8f, 20); break;
            case ("奥义特效", 2): RadialBlur.Instance.径向模糊(3, 1.5f); break;
            case ("奥义特效", 3): Director.镜头特写不限位(Ahead(0, 10), 20, 6, 1.5f, 20); break;
            case ("奥义特效", 21): Shake(("上下", 2), ("定格", 2)); break;
            case ("奥义特效", 31): Director.屏幕抖动("上下", 1); break;
            case ("奥义特效", 40): RadialBlur.Instance.径向模糊(4.2f, 2.4f); break;
            case ("奥义特效", 41): 生成攻击框(Ground, 旗雨); Director.屏幕抖动("上下", 1); break;
            case ("奥义特效", 42): 生成攻击框(Ground, 压轴); Director.屏幕抖动("上下", 2); break;
            case ("奥义特效", 43): Director.镜头恢复(); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "Elvandrik命中追踪" || Elvandrik是否追踪) return;
        Elvandrik是否追踪 = true;
        (绑定角色 as Wendrisk)?.Elvandrik追踪目标 = 命中目标;
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "一技能Elvandrik空中命中") return;
        // The scaffold stands where the bamboo struck and keeps its direction and side. The bamboo
        // itself then moves on to frame 15 of its own clip.
        var scaffold = (Wendrisk特效脚本)绑定角色.生成攻击特效(Wendrisk.Scaffolds, "一技能命中", Ground, 水平方向: 攻击方向, 归属: 归属);
        (绑定角色 as Wendrisk)?.绑定Elvandrik = scaffold;
        特效转阶段("一技能Elvandrik空中", 15);
    }

    /// <summary>Brings the scaffold down without its last strike.</summary>
    public void Elvandrik销毁()
    {
        // The flag picks both the frame and the sound, so it is cleared last: a scaffold that can
        // still be lit goes to 34 with sound 4, one past lighting to 127 with sound 3.
        特效转阶段("一技能命中", Elvandrik是否可点燃 ? Collapse : BurntCollapse);
        Director.屏幕抖动("上下", 1);
        播放音效(Elvandrik是否可点燃 ? 4 : 3);
        Elvandrik是否可点燃 = false;
    }

    protected override void OnTriggerEnter(Trigger other)
    {
        // The fire is known by the mark that Burn puts on its effect, and must have the same
        // owner, so another Wendrisk's fire does not light it. A trigger without a box, or a box
        // without an effect, fails the pattern.
        if (!Elvandrik是否可点燃 || other.Node.Get<攻击框>() is not { 绑定特效.特殊功能: OwnFire } fire || fire.绑定角色 != 绑定角色) return;
        Elvandrik是否可点燃 = false;
        Log.Write("点燃Elvandrik强化");
        特效转阶段("一技能命中", Blaze);
        播放音效(2);
        Shake(("上下", 2), ("两次", 1));
        Filter("火遁滤镜");
        RadialBlur.Instance.径向模糊(3, 0.5f);
    }

    /// <summary>The second shake shows only if the first did not start.</summary>
    internal static void Shake((string Kind, int Level) first, (string Kind, int Level) second)
    {
        Director.屏幕抖动(first.Kind, first.Level);
        Director.屏幕抖动(second.Kind, second.Level);
    }

    void Fly(float distance, float speed)
    {
        水平移动(distance, speed);
        特效限位 = 是否飞行物 = true;
    }

    void Burn((float Ahead, 攻击框参数 Box)[] bursts, int number)
    {
        // Events count from 1 and the table from 0: event 3 uses bursts[2]. The table therefore
        // needs an entry for the highest event that the switch lets through, 6 on the ground and 5
        // in the air.
        生成攻击框(Ahead(bursts[number - 1].Ahead), bursts[number - 1].Box);
        特殊功能 = OwnFire;
        if (number is 1 or 3 or 5) Director.屏幕抖动("上下", number == 5 ? 2 : 1);
    }

    void Filter(string clip) => 生成纯特效(Wendrisk.Visuals, clip, Camera.Main!.Node.Position, "跟随相机");

    void ShowHiddenFoe(float scale)
    {
        var foe = (绑定角色 as Wendrisk)?.组合技命中目标;
        // The foe may be missing or gone by the time the show plays; then the sprite stays as it
        // was.
        if (foe.Exists()) (绑定贴图!.Sprite, 绑定贴图.Node.Scale) = (foe.角色贴图.Sprite, foe.Node.Scale * scale);
    }
}

/// <summary>Turns a blow that comes in the first instant of the intangible form into the perfect counter.</summary>
public sealed class Wendrisk防反脚本 : BoxSensor
{
    public Wendrisk 绑定Wendrisk = null!;

    protected override string Side => 绑定Wendrisk.角色归属;

    protected override void OnHostileBox(Attack box)
    {
        // The sensor is switched off only when Step sees the window end, so the state is asked
        // again for each blow.
        if (绑定Wendrisk.CanCounter) 绑定Wendrisk.触发完美防反();
    }
}
