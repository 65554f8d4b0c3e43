/*
 * Turns the triggers of Umbrasil's clips into dashes, hit boxes, clones, sounds and camera work.
 * 使用普攻 and its siblings pick a state and start a clip; as the clip plays, A动画事件 receives trigger
 * numbers and matches them together with the clip's name, so a pair without a case does nothing.
 * Clones and the ultimate's blast then act through their own effect script, while Picture and
 * Burst only add a drawing and leave the hitting to boxes made here.
 */
using static ScrollArena.Game.Roster.UmbrasilBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Umbrasil
{
    // His templates, by their place in his list: the clone pictures, the orb's burst, the fighting clones, the ultimate's blast.
    const int PictureTemplate = 0, BurstTemplate = 1, CloneTemplate = 2, BlastTemplate = 3, SmokeTemplate = 0;

    /// <summary>Where the held skill 2 starts in its clip.</summary>
    public const int HeldFrom = 5;

    /// <summary>Where the slide strikes, once its feeler has touched a foe.</summary>
    public const int SlideStrikeFrom = 9;

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(15, 16); break;

            case ("普攻1段", 2): 水平冲刺(0.5f, 20, 30); 生成攻击框(Ahead(1.3f), 刺拳); break;
            case ("普攻2段", 2): 水平冲刺(1.2f, 20, 20); 生成攻击框(Ahead(0.5f), 勾拳); 播放音效(0, 2); break;
            case ("普攻3段", 2): 水平冲刺(2, 30, 15); 播放音效(0, 3); break;
            case ("普攻3段", 3): 生成攻击框(Ground, 上勾拳); break;
            case ("普攻4段", 2): Clone("分身4a1", Ground); 播放音效(6); break;
            case ("普攻4段", 5): Clone("分身4a2", Ahead(2)); break;
            case ("普攻5段", 1): 水平冲刺(4, 30, 20); 起跳(1.5f, 20, 0); break;
            case ("普攻5段", 4): 播放音效(4, 5); break;
            case ("普攻5段", 7): 生成攻击框(Ahead(0.5f), 跃击); 水平冲刺(3, 25, 30); break;
            case ("普攻5段", 11): 起跳(2, -8, 0); 水平冲刺(1.8f, 20, 15); break;

            // All three stages play this clip, so the stage number is what tells the clones apart:
            // a second press sets 一技能段数 to 2, and the clone's touch then leads to 分身一技能攻击2.
            case ("一技能1段", 4): Clone("分身一技能1", Ahead(1.5f, 1.5f * 输入方向.Y), 一技能段数); 播放音效(6); break;
            case ("一技能滑普攻", 1):
                // SmokeTemplate indexes the common effects, not 技能预制体. The puff is placed first so
                // that it marks the spot he leaves.
                生成纯特效(通用特效预制体[SmokeTemplate], "分身烟雾", Ground + new Vector2(0, 2));
                播放音效(6);
                定时无敌(0.25f);
                四面瞬移(0, 1.2f);
                水平冲刺(12, 22, 20);
                生成攻击框(Ahead(0.5f), 滑探);
                播放音效(0, 2);
                break;
            case ("一技能滑普攻", 2): 水平冲刺(0.5f, 30, 20); 生成攻击框(Ahead(0.5f), 滑击); 播放音效(0, 3); break;

            case ("二技能1段", 1): Picture("分身二技能", Ahead(-3)); break;
            case ("二技能1段", 2): 播放音效(9); break;
            case ("二技能1段", 3): 生成攻击框(Ground, 推丸起); Director.屏幕抖动("单次", 1); break;
            case ("二技能1段", 4): 水平冲刺(11, 45, 25); 生成攻击框(Ahead(-1), 推丸); 播放音效(7); break;
            case ("二技能1段", 5): 生成攻击框(Ahead(-1), 推丸二); break;
            case ("二技能1段", 6): 水平冲刺(1.5f, 30, 20); 生成攻击框(Ahead(0.8f), 吸丸); break;
            case ("二技能1段", 7): 生成攻击框(Ahead(3.5f), 吸丸近); break;
            case ("二技能1段", 8): Burst(1); break;
            case ("二技能1段", 9): 生成攻击框(Ahead(3.5f), 爆丸); Director.屏幕抖动("两次", 2); break;
            case ("二技能1段", 10): 水平冲刺(0.5f, -30, 30); break;
            // 使用二技能 accepts the held form only once this flag is set and while the state is still
            // 二技能1段; a new rush clears it first.
            case ("二技能1段", 22): 二技能长按可接 = true; break;
            case ("二技能长按", 4 or 8): 生成攻击框(Ground, 长按起); Director.屏幕抖动("单次", 1); break;
            case ("二技能长按", 6): 生成攻击框(Ground, 长按起); Director.屏幕抖动("单次", 1); 播放音效(11); break;
            case ("二技能长按", 10): 水平冲刺(14, 45, 25); 生成攻击框(Ahead(-1), 长按推); break;
            case ("二技能长按", 12 or 14): 生成攻击框(Ahead(-1), 长按推二); break;
            case ("二技能长按", 16): 水平冲刺(2, 30, 20); 生成攻击框(Ahead(0.8f), 长按吸); break;
            case ("二技能长按", >= 18 and <= 22): 生成攻击框(Ahead(3.5f), 长按吸近); break;
            case ("二技能长按", 23): Burst(1.3f); break;
            case ("二技能长按", 24): 生成攻击框(Ahead(3.5f), 长按爆); Director.屏幕抖动("两次", 3); break;
            case ("二技能长按", 25): 水平冲刺(0.7f, -30, 30); break;

            // 使用子技能一 took the two points when the clip began; the double itself appears only at
            // this trigger.
            case ("子技能", 1): MakeDouble(); break;

            case ("奥义", 2):
                Picture("分身奥义中", Ahead(1.6f, 0.75f));
                Picture("分身奥义右", Ahead(4.15f));
                时停(4.5f);
                Director.屏幕抖动("两次", 2);
                播放音效(6);
                Director.镜头特写(AheadOfBody(1.5f, 2), 6, 3.5f, 0.9f, 10);
                break;
            case ("奥义", 10): 播放音效(12); break;
            case ("奥义", 38): Director.镜头特写(AheadOfBody(0.2f, 4), 6, 2, 0.7f, 10); break;
            case ("奥义", 40 or 44 or 48 or 52 or 56): 生成攻击框(Ahead(-0.5f), 奥义吸); break;
            case ("奥义", 42): 播放音效(13); break;
            case ("奥义", 46): 播放音效(14); break;
            case ("奥义", 60 or 64 or 66 or 68 or 70 or 72): 生成攻击框(Ahead(1), 奥义推); break;
            case ("奥义", 62): 水平冲刺(13, 40, 20); 生成攻击框(Ahead(-1), 奥义冲); break;
            // The blast hits through its own script: a box at trigger 2, one at each multiple of 4
            // from 4 to 36, which makes nine, and a last one at 40.
            case ("奥义", 75): 生成攻击特效(技能预制体[BlastTemplate], "Umbrasil奥义爆炸", Ahead(7)); break;
            case ("奥义", 76): 生成攻击框(Ahead(4), 奥义收); break;
            case ("奥义", 78): 水平冲刺(1.5f, -25, 25); break;
        }
    }

    /// <summary>
    /// The chain's clones keep stage 0, which matches no finish in the clone's 命中回调.
    /// </summary>
    void Clone(string clip, Vector2 at, int stage = 0) => 生成攻击特效(技能预制体[CloneTemplate], clip, at, 特殊序号: stage);

    void Picture(string clip, Vector2 at) => 生成纯特效(技能预制体[PictureTemplate], clip, at);

    void Burst(float size)
    {
        生成纯特效(技能预制体[BurstTemplate], "二技能Ursolvik爆炸", Ahead(4.2f, 2.5f), 生成大小: new(size));
        播放音效(10);
    }

    /// <summary>
    /// The boss's double: a live copy of him, grey and at a fifth of his health, with half his damage bonus gone and no scroll or
    /// summon, that comes on by itself and fights on his side under a computer of middling skill.
    /// </summary>
    void MakeDouble()
    {
        if (!IsBoss) return;
        播放音效(6);
        var copy = CopyInPlay(Ground + new Vector2(3 * Facing, 0));
        (copy.角色控制方, copy.角色贴图.Color) = ("暂无", new(0.5f, 0.5f, 0.5f, 1));
        (copy.秘卷冷却计时, copy.通灵冷却计时, copy.是否主控, copy.是否副控) = (999, 999, false, false);
        // A flat 0.5 comes off, not half: a bonus of 0.8 becomes 0.3.
        copy.伤害加成 -= 0.5f;
        // Only the current health drops, and the cast cuts the fraction: with 1234 in all, 246.8
        // becomes 246.
        copy.当前血量 = (int)(copy.总血量 * 0.2f);
        // The state is 出场 but the clip is 秘卷通灵, so the entrance sounds above, which are matched by
        // clip name, stay silent.
        copy.攻击转阶段("出场", "秘卷通灵", 0);
        (copy.人机控制器.人机难度, copy.人机控制器.是否启用人机, copy.人机控制器.攻击状态) = (E_人机难度.一般, true, true);
    }
}
