using static ScrollArena.Game.Roster.RuskalvinBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Ruskalvin
{
    /// <summary>Where the fifth stage goes on when its grab caught nothing: a short landing, without the slam.</summary>
    public const int MissedLeapFrame = 115;

    /// <summary>Where the shark hold stands while the key holds it.</summary>
    public const int SharkHoldFrame = 20;

    /// <summary>Where the skills start from under the water: past the wind-up that the dive has already given.</summary>
    public const int DiveSkill1Frame = 10, DiveSkill2Frame = 19;

    /// <summary>Where the boss's lunge goes back to, once, in place of the hop.</summary>
    public const int BossLungeFrame = 18;

    public const string RecognitionLine = "那身鳞甲……你也是从深海里爬上来的？";

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 0): 播放音效(24); break;

            case ("普攻1段", 1): 生成攻击框(Ahead(4), 横斩); Director.屏幕抖动("上下", 1); break;
            case ("普攻1段", 5): 播放音效(0, 1); break;
            case ("普攻2段", 1): 水平冲刺(3, 20, 20); 播放音效(2, 3); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(1.7f), 回斩一); break;
            case ("普攻2段", 3): 生成攻击框(Ahead(2.7f), 回斩二); break;
            case ("普攻3段", 1): 生成抓取框(Ahead(2.5f), 钩); 播放音效(4, 5); 水平冲刺(2, -20, 25); break;
            case ("普攻4段", 1): 播放音效(6, 7); 生成攻击框(Ahead(3), 下劈); break;
            case ("普攻5段", 0): 普攻5段抓取 = false; 播放音效(7, 6); 生成攻击框(Ahead(3), 跃斩); 水平冲刺(6, 30, 15); 起跳(10, 30, 20); break;
            case ("普攻5段", 1): 起跳(10, -40, 20); break;
            case ("普攻5段", 2): Director.屏幕抖动("上下", 1); 播放音效(9, 8); 落地(); 生成抓取框(Ground, 跃擒); break;
            case ("普攻5段", 3): 播放音效(10, 11); 生成攻击框(Ahead(3), 砸); Director.屏幕抖动("上下", 2); break;
            case ("普攻5段", 4): 可下海计数 = 0.4f; break;
            case ("普攻5段", 5) when !普攻5段抓取: 攻击转阶段("普攻5段", "普攻5段", MissedLeapFrame, false); break;
            case ("普攻潜水", 0): 水平冲刺(6, 40, 20); 起跳(10, 10, 20); 播放音效(25); 定时无敌(0.3f); break;
            case ("普攻潜水", 1): 起跳(10, -25, 20); break;
            case ("普攻潜水", 2): 潜水计数 = DiveSeconds; 落地(); 生成攻击框(Ahead(-1), 入水); break;
            case ("普攻出水", 0): 播放音效(6, 7); 生成攻击框(Ground, 出水); 水平冲刺(4, 40, 10); 起跳(10, 20, 20); break;
            case ("普攻出水", 1): 起跳(10, -25, 20); break;
            case ("普攻出水", 2): 落地(); break;

            case ("一技能1段", 1): 播放音效(12); Spawn(ColumnTemplate, "Ruskalvin一技能水集中", Ground); break;
            case ("一技能1段", 2): 一技能是否可长按 = true; break;
            case ("一技能1段", 3): 一技能是否可长按 = false; break;
            case ("一技能1段", 100): 可下海计数 = 0.4f; break;
            case ("一技能长按" or "二技能1段", 100): 普攻下一段可接(1); 可下海计数 = 0.4f; break;
            case ("一技能长按", 1):
                播放音效(13);
                (一技能长按时间, 一技能是否长按) = (0, false);
                一技能鲨鱼 = Spawn(SteeredSharkTemplate, "Ruskalvin一技能鲨鱼特效", Ahead(3));
                break;
            case ("一技能长按", 2): 一技能是否长按 = true; break;
            case ("一技能长按", 3): 一技能长按 = false; break;
            case ("一技能长按", 4): 一技能长按 = true; break;
            case ("一技能强者", 1): 播放音效(13); (一技能长按时间, 一技能是否长按) = (0, false); break;
            case ("一技能强者", 2): Spawn(SteeredSharkTemplate, "Ruskalvin强者一技能鲨鱼特效", Ahead(3)); break;
            case ("一技能强者", 100): 普攻下一段可接(1); 可下海计数 = 2; break;

            case ("二技能1段", 0): 水平冲刺(16, 65, 30); 生成抓取框(Ground, 突擒); break;
            case ("二技能1段", 1): Hop(); break;
            case ("二技能1段", 2): 起跳(5, -15, 25); break;
            case ("二技能1段", 3): 落地(); break;
            case ("二技能1段", 4): 生成攻击框(Ahead(1.5f), 突刺一); break;
            case ("二技能1段", 5): 生成抓取框(Ground, 突擒二); break;
            case ("二技能1段", 7): LeavePond2(); break;
            case ("二技能1段", 8): 生成抓取框(Ground, 突擒三); break;
            case ("二技能1段", 9): 定时无敌(1.1f); 生成攻击框(Ahead(1.5f), 突刺二); 二技能是否可长按 = true; break;
            case ("二技能1段", 10): 二技能是否可长按 = false; break;
            case ("二技能1段", 15): 播放音效(14, 15); break;
            case ("二技能1段", 51) when IsBoss: 四面瞬移(0, 0, 0.9f); break;

            case ("水潭潜水", 1): 一技能移动水潭 = true; break;
            case ("水潭潜水2", 1): 二技能移动水潭 = true; break;
            case ("水潭潜水" or "水潭潜水2", 2): 播放音效(16); Director.屏幕抖动("单次", 1); 生成攻击框(Ground, Blows().潜行); break;
            case ("水潭潜水" or "水潭潜水2", 5): 播放音效(16); break;
            case ("潜水1技能" or "潜水2技能", 0): Director.屏幕抖动("单次", 1); 生成攻击框(Ground, Blows().破水); break;
            case ("潜水1技能" or "潜水2技能", 1): 播放音效(19); Director.屏幕抖动("定格", 1); 生成抓取框(Ground, Blows().擒); break;
            case ("潜水1技能" or "潜水2技能", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ground, Blows().旋斩); break;
            case ("潜水1技能" or "潜水2技能", 3): 生成攻击框(Ground, Blows().收斩); break;
            case ("潜水1技能" or "潜水2技能", 4): 无敌解除(); break;
            case ("潜水1技能" or "潜水2技能", 100): EndDive(); 普攻下一段可接(1); 可下海计数 = 0.4f; break;

            case ("奥义", 1): 时停(1.3f); break;
            case ("奥义", 2): 播放音效(20); Director.镜头特写不限位(AheadOfBody(0, 3), 20, 8, 0.7f, 20); break;
            case ("奥义", 3): 无敌(); Director.镜头特写不限位(AheadOfBody(0.8f, 5.4f), 20, 4.4f, 1.4f, 20); break;
            case ("奥义", 4): Director.屏幕抖动("单次", 1); 生成攻击框(Ground, 涌潮); break;
            case ("奥义", 5): 播放音效(23); Director.屏幕抖动("定格", 1); 生成抓取框(Ground, 卷潮); break;
            case ("奥义", 6): 播放音效(21); Director.屏幕抖动("上下", 3); 生成攻击框(Ground, 斩潮); break;
            case ("奥义", 7): Director.屏幕抖动("定格", 3); 生成攻击框(Ground, 断潮); break;
            case ("奥义", 8): 无敌解除(); 播放音效(22); 播放音效(23); break;
        }
    }

    // The first of each pair of pond clips belongs to the first pond and counts for the first skill.
    PondBlows Blows() => 当前动画名 is "水潭潜水" or "潜水1技能" ? 一潭 : 二潭;

    // A splash where he leaves the ground; the boss, once a use, goes back over the lunge in place of the hop.
    void Hop()
    {
        生成纯特效(技能预制体[SplashTemplate], "Ruskalvin水花特效", Ground);
        if (!IsBoss)
        {
            水平冲刺(5, 20, 20);
            起跳(3, 20, 25);
        }
        else if (强者二技能计数 <= 0)
        {
            强者二技能计数++;
            攻击转阶段("二技能1段", "二技能1段", BossLungeFrame);
        }
    }

    // The great blow of the lunge leaves the second pond where he stands; the last one drains away.
    void LeavePond2()
    {
        播放音效(18, 17);
        生成攻击框(Ground, 潭击);
        Director.屏幕抖动("定格", 1);
        二技能水潭?.水潭销毁(1);
        二技能水潭 = Spawn(PondTemplate, "Ruskalvin2技能水潭", Ground);
    }
}
