using static ScrollArena.Game.Roster.YorbastelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Everything Yorbastel puts on the stage, told apart by the clip it plays: the chain's clone and its throw, the skill-2 clone,
/// the fireball, the scroll's running clone, the black flame and the flame he steers, the combination move, and the mirror of
/// his ultimate, whose figures take on the held foe's own shape while the foe is shown in negative.
/// </summary>
public sealed class Yorbastel特效脚本 : 攻击特效脚本
{
    /// <summary>How fast the stick moves the steered flame, across and in depth.</summary>
    public const float SteerSpeed = 10, SteerDepthSpeed = 4;

    /// <summary>How long the held foe is shown in negative.</summary>
    public const float NegativeSeconds = 3.3f;

    /// <summary>Where the scroll's clone goes on: its blast once it has touched somebody, and where that blast waits.</summary>
    public const int CloneBlast = 11, CloneWaits = 29, CloneLastBlast = 42, FireballBurst = 10, FlameBurst = 1;

    /// <summary>The effect has burst already, so that a second touch does nothing.</summary>
    public bool 一技能是否命中;

    /// <summary>The figures of the mirror, which take on the held foe's shape.</summary>
    public List<SpriteRenderer> 奥义假人 = [];

    public Material 负片材质 = Material.Negative, 原材质 = Material.Plain;

    // The foe shown in negative now, to be put back however the effect ends.
    SpriteRenderer? negated;

    Yorbastel? Owner => 绑定角色 as Yorbastel;

    /// <summary>One step of the steered flame, toward where the stick points; it faces right only while pushed fully right.</summary>
    public void Truvanesk移动(float a, float b)
    {
        Node.Turned = a != 1;
        float dt = Clock.Delta;
        Ground = new(Ground.X + a * SteerSpeed * dt, Ground.Y + b * SteerDepthSpeed * dt);
    }

    /// <summary>
    /// Bursts the steered flame where it is. A flame bursts once: one already bursting goes on, so that neither the attack key
    /// nor a feeler still touching the foe starts the blast over again.
    /// </summary>
    public void Burst()
    {
        if (当前动画名 == "Truvanesk移动") 特效转阶段("Truvanesk一技能", FlameBurst);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("分身普攻1", 1): 是否飞行物 = true; 播放音效(0); 生成攻击框(Ahead(-2), E1); 水平移动(15, 45); break;
            case ("分身普攻1", 2): 生成攻击框(Ahead(-2), E2); break;
            case ("分身普攻1", 3): 生成攻击框(Ground, E3); Shake(); 播放音效(3); break;
            case ("分身普攻1", 11): 特效限位 = true; break;
            case ("分身手里剑", 0):
                水平移动(0.1f, 20);
                播放音效(1);
                if (攻击方向 is 1 or -1) Face(-攻击方向);
                break;
            case ("分身手里剑", 1): 生成攻击框(Ahead(7.5f), E4); break;
            case ("分身手里剑", 2): 生成攻击框(Ahead(7.5f), E5); break;
            case ("分身手里剑", 3): 生成攻击框(Ground, E6); Shake(); 播放音效(3); break;

            case ("Ombrevask", 1): (特效限位, 是否飞行物, 一技能是否命中) = (true, true, false); 生成攻击框(Ahead(-2), E7); 水平移动(18, 30); break;
            case ("Ombrevask", 2): 一技能是否命中 = true; 播放音效(2); 生成攻击框(Ground, E8); Shake(); break;

            case ("分身大爆炸", 1): (特效限位, 是否飞行物, 一技能是否命中) = (true, true, false); 生成攻击框(Ahead(-1), E9); 水平移动(19, 35); break;
            case ("分身大爆炸", 2): 是否飞行物 = false; 生成攻击框(Ahead(1), E10); break;
            case ("分身大爆炸", 3): 生成攻击框(Ahead(1), E11); break;
            case ("分身大爆炸", 4): 生成攻击框(Ground, E12); Shake(); 播放音效(3); break;
            case ("分身大爆炸", 11):
                (一技能是否命中, 是否飞行物) = (true, false);
                水平移动(0.1f, 25);
                特效转阶段("分身大爆炸", CloneWaits);
                break;
            case ("分身大爆炸", 41): 生成攻击框(Ground, E13); break;
            case ("分身大爆炸", 42): 一技能是否命中 = true; 生成攻击框(Ground, E14); Shake(); 播放音效(3); break;

            case ("Truvanesk一技能" or "组合技一", 1): 特效单次限位(0); 特效限位 = true; break;
            case ("Truvanesk一技能", 3): 生成攻击框(Ground, E15); break;
            case ("Truvanesk一技能", 11): 播放音效(4); 生成抓取框(Ahead(-2), EG1); Director.屏幕抖动("两次", 2); Director.屏幕抖动("上下", 2); break;
            case ("Truvanesk一技能", 21): 生成攻击框(Ground, E16); Shake(); break;
            case ("Truvanesk一技能", 22): 生成攻击框(Ground, E17); break;
            case ("Truvanesk一技能", 23): 生成攻击框(Ground, E18); break;
            case ("组合技一", 3): 生成攻击框(Ground, E19); Shake(); break;
            case ("组合技一", 4): 生成攻击框(Ground, E20); break;
            case ("组合技一", 11): 生成抓取框(Ground, EG2); Director.屏幕抖动("上下", 2); break;
            case ("组合技一", 21): 生成攻击框(Ground, E21); Shake(); break;
            case ("组合技一", 22): 生成攻击框(Ground, E22); break;
            case ("组合技一", 23): 生成攻击框(Ground, E23); Shake(); break;

            case ("分身二技能", 2): 生成攻击框(Ground, E24); Shake(); 播放音效(3); break;

            case ("奥义特效" or "奥义特效2", 1):
                Mirror();
                Director.镜头特写不限位(Ground + new Vector2(0, 4.8f), 60, 7, 1.15f, 30);
                生成抓取框(Ground, EG3);
                break;
            case ("奥义特效" or "奥义特效2", 2): 生成攻击框(Ground, E25); break;
            case ("奥义特效" or "奥义特效2", 3):
                Director.镜头特写不限位(Ground + new Vector2(0, 5), 20, 5, 1, 20);
                生成抓取框(Ground, EG4);
                RadialBlur.Instance.径向模糊(7.5f, 3);
                if (当前动画名 == "奥义特效") 绑定角色.时停(1.8f);
                break;
            case ("奥义特效" or "奥义特效2", 4): 生成攻击框(Ground, E26); break;
            case ("奥义特效" or "奥义特效2", 5): Resume(); break;
            case ("奥义特效" or "奥义特效2", 41): 生成攻击框(Ground, E27(MyTools.生成随机数(0, 1) == 1)); break;
            case ("奥义特效" or "奥义特效2", 42): 生成攻击框(Ground, E28); Director.屏幕抖动("上下", 2); break;

            case ("Truvanesk移动", 1): 是否飞行物 = true; 生成攻击框(Ground, E29); break;
            case ("Truvanesk移动", 2): if (绑定角色.一技能2段可接计时 > 0) 特效转阶段("Truvanesk移动", 1); break;
            case ("Truvanesk移动", 3): Burst(); break;
        }
    }

    static void Shake()
    {
        Director.屏幕抖动("上下", 2);
        Director.屏幕抖动("单次", 2);
    }

    // The figures take on the held foe's shape, and the foe turns negative; after a miss they stay empty.
    void Mirror()
    {
        var held = Owner?.奥义标记敌方;
        if (!held.Exists())
        {
            foreach (var figure in 奥义假人) figure.Sprite = default;
            return;
        }

        var shape = held.角色贴图;
        foreach (var figure in 奥义假人) figure.Sprite = shape.Sprite;
        负片效果(shape, NegativeSeconds);
    }

    /// <summary>Shows the foe in negative for a while. It belongs to this effect: if the effect goes first, the foe is put back then.</summary>
    void 负片效果(SpriteRenderer shape, float time)
    {
        Restore();
        negated = shape;
        shape.Material = 负片材质;
        After(time, () =>
        {
            if (negated == shape) Restore();
        });
    }

    void Restore()
    {
        if (negated is { } shape && shape.Exists()) shape.Material = 原材质;
        negated = null;
    }

    // The mirror hands the ultimate back to its owner from frame 40. An owner that died meanwhile, frozen and vanished, only gets
    // its clip and the camera back.
    void Resume()
    {
        RadialBlur.Instance.反色(0.4f);
        var owner = 绑定角色;
        if (owner.Exists())
        {
            if (!owner.是否死亡) owner.攻击转阶段("奥义", "奥义", Yorbastel.UltimateResumes, turn: false);
            owner.动画停止解除();
        }

        Director.镜头恢复();
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case CloneTouched when !一技能是否命中:
                一技能是否命中 = true;
                水平移动(4, 15);
                特效转阶段("分身大爆炸", CloneBlast);
                break;
            case FireballTouched when !一技能是否命中:
                一技能是否命中 = true;
                水平移动(0.1f, 20);
                特效转阶段("Ombrevask", FireballBurst);
                break;
            case FlameTouched:
                绑定角色.一技能2段可接计时 = 0;
                Burst();
                break;
            case BigBlastTouched when !一技能是否命中:
                (是否飞行物, 一技能是否命中) = (false, true);
                特效转阶段("分身大爆炸", CloneLastBlast);
                break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        string name = 命中目标.底座位置.Name;
        if (回调效果 == ComboCaught)
        {
            RadialBlur.Instance.反色(0.2f);
            if (Yorbastel.ComboLines.TryGetValue(name, out var line)) 显示UI脚本.Instance.字幕显示(line, 2);
        }
        else if (回调效果 == UltimateEffectCaught && name == "Ildamor" + Template.CloneSuffix) 显示UI脚本.Instance.字幕显示(Yorbastel.MirrorLine, 3);
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();
        Restore();
        foreach (var figure in 奥义假人) figure.Sprite = default;
        一技能是否命中 = false;
    }
}
