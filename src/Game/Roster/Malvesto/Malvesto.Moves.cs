/*
 * Turns the numbered events of Malvesto's clips into hits, effects, sounds, steps and camera work.
 * A动画事件 first handles the numbers shared by all clips, then matches clip name and number together,
 * passing what it doesn't know to SkillEvent and that to SecondSkillEvent, where an unknown pair
 * is ignored. The names and numbers must therefore agree with MalvestoClips. The steps lean on
 * shared state: the mark in Yastrevik, the list of planted kunai, the stored stick direction and
 * the one running screen filter.
 */
using static ScrollArena.Game.Roster.MalvestoBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Malvesto
{
    public const string LongMarkLine = "这道印记，你甩不掉的。";

    /// <summary>Clip events that act in any clip: a kunai where he stands, and two kinds of ripple.</summary>
    public const int PlantKunai = -1, Ripple = -2, WideRipple = -3;

    public override void A动画事件(int 触发帧)
    {
        // The shared events are negative, so they can't collide with a clip's own numbers, which
        // start at 0; returning here keeps them out of the lookup by clip name.
        switch (触发帧)
        {
            case PlantKunai: 生成苦无(Node.Position); return;
            case Ripple: Wave("波1"); return;
            case WideRipple: Wave("波2"); return;
        }

        switch (当前动画名, 触发帧)
        {
            case ("出场", 0): 播放音效(4); break;
            case ("出场", 1): 播放音效(14); break;
            case ("出场", 2): 播放音效(25); break;

            case ("普攻1段", 0): 生成攻击框(Ahead(0.7f), 刺); break;
            case ("普攻1段", 1): 播放音效(0); break;
            case ("普攻1段" or "普攻2段", 2): 水平冲刺(3, 20, 16); break;
            case ("普攻2段", 0): 生成攻击框(Ahead(1), 回刺); break;
            case ("普攻2段", 1): 播放音效(1); break;
            case ("普攻3段", 0): Skill(0, "s普攻").水平移动(100, 70); break;
            case ("普攻3段", 1): 起跳(1.8f, 8, 2); break;
            case ("普攻3段", 2): 起跳(3, -12, 2); break;
            case ("普攻3段", 3): 播放音效(2); break;
            case ("普攻3段", 4): 水平冲刺(2.5f, -20, 10); break;
            case ("普攻4段", 0): 水平瞬移(3); 角色翻转(); break;
            case ("普攻4段", 1): 生成攻击框(Ahead(-0.2f), 飞踢); break;
            case ("普攻4段", 2): 播放音效(3); break;
            case ("普攻4段", 3): 水平冲刺(2.5f, 44, 17); break;
            case ("普攻4段", 4): 定时无敌(0.28f); break;
            case ("普攻5段", 0): StepToMark(behind: true); break;
            case ("普攻5段", 1): StepToMark(behind: false); break;
            // Events 2 to 7 map to boxes 0 to 5, so 乱刃六 needs six entries. Event numbers are not
            // in time order: 8 fires on frame 6, before 4 on frame 11.
            case ("普攻5段", >= 2 and <= 7): 生成攻击框(Ahead(0.7f), 乱刃六[触发帧 - 2]); break;
            case ("普攻5段", 8): 水平冲刺(2.7f, 45, 17); break;
            case ("普攻5段", 9): 水平冲刺(2, 40, 20); break;
            case ("普攻5段", 10): 起跳(6, 30, 10); break;
            case ("普攻5段", 11): 起跳(7, -50, 20); break;
            case ("普攻5段", 12): 水平冲刺(0, 0, 0); break;
            case ("普攻5段", 13): 水平冲刺(2, 41, 18); break;
            case ("普攻5段", 14): 定时无敌(0.25f); break;
            case ("普攻5段", 15): 播放音效(24); break;
            case ("普攻6段", 0): 播放音效(14); break;
            case ("普攻6段", 1): 定时无敌(0.2f); break;
            case ("普攻6段", 2): 落地(); break;

            default: SkillEvent(触发帧); break;
        }
    }

    void SkillEvent(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("一技能1段", 0): Skill(0, "s一技能").水平移动(100, 90); break;
            case ("一技能1段", 1): 播放音效(15); break;
            case ("一技能1段", 2): 水平冲刺(3, -15, 8); break;
            case ("一技能2段", 0):
                // The turn comes first because the landing point is measured against Facing: with
                // the mark at x 10 and Facing 1 he lands at 7, looking at it. With no mark he only
                // turns.
                自身翻转();
                if (Yastrevik.Exists()) Place(Yastrevik.Ground with { X = Yastrevik.Ground.X - 3 * Facing });
                break;
            case ("一技能2段", 1): 生成攻击框(Ahead(-0.56f), 瞬斩); break;
            case ("一技能2段", 2): 播放音效(16); break;
            case ("一技能2段", 3): 水平冲刺(2, 60, 22); break;
            case ("一技能2段", 4): 定时无敌(0.42f); break;

            case ("一技能3段", 0): Skill(4, "MalvestoUrsolvik爆炸"); break;
            case ("一技能3段", 1): 生成攻击框(Ahead(-1), 爆吸); break;
            case ("一技能3段", 2): 生成攻击框(Ahead(3.08f), 爆斩); break;
            // Holding the button while a mark exists swaps to the falling clip. Otherwise the
            // guard fails, no later case takes the event, and this clip plays on to its own dash.
            case ("一技能3段", 4) when 一技能长按 > 0 && Yastrevik.Exists():
                攻击转阶段("一技能11", "一技能11段");
                飞标(Yastrevik);
                声音.Stop();
                break;
            case ("一技能3段", 5): Say(7); break;
            case ("一技能3段", 7): 水平冲刺(8, 60, 28); break;

            case ("一技能4段", 0): Skill(0, "s一技能2"); break;
            case ("一技能4段", 1): 生成攻击框(Ahead(-1.6f), 挑刃); break;
            case ("一技能4段", 2): 生成攻击框(Ahead(-1.6f), 挑刃终); break;
            case ("一技能4段", 3): 播放音效(17); break;
            case ("一技能4段", 4): 水平冲刺(3, 20, 16); break;
            case ("一技能4段", 5): 定时无敌(1); break;
            // Matches the clip, which hides him from frame 12 to 33: 21 frames at 30 a second are
            // 0.7 s. Change both together.
            case ("一技能4段", 6): 定时消失(0.7f); break;

            // The cast holds only because template 0 is built with a Malvesto技能 script; another
            // script type there would throw.
            case ("一技能5段", 0): 超级无敌Yastrevik = (Malvesto技能)Skill(0, "s一技能3"); break;
            // The jump must precede the turn, since Ahead follows his facing.
            case ("一技能5段", 1): Place(Ahead(14)); 自身翻转(); break;
            case ("一技能5段", 2): 生成抓取框(Ahead(-2.62f), 长擒); break;
            case ("一技能5段", 3): FilterOn(10); break;
            case ("一技能5段", 4): FilterOff(); break;
            case ("一技能5段", 5): Director.镜头特写(new(Node.Position.X + 10 * Facing, CameraY), 20, 3.9f, 1, 18); break;
            case ("一技能5段", 6): Director.镜头恢复(); break;
            // Frame 40, about 1.3 s in, also closes the window for pressing the skill again.
            case ("一技能5段", 7): 时停(0.1f, 0.6f); 一技能2段可接计时 = 0; break;
            case ("一技能5段", 8): 起跳(2.5f, 15, 3); break;
            case ("一技能5段", 9): Say(18); break;
            case ("一技能5段", 10): Say(19); break;
            case ("一技能5段", 11): 声音.Stop(); break;
            case ("一技能5段", 13): 水平冲刺(2, -25, 14); break;
            case ("一技能5段", 14): 水平冲刺(0, 0, 0); break;
            case ("一技能5段", 15): 定时消失(2.5f); break;
            case ("一技能5段", 16): 水平冲刺(3, -35, 14); break;
            case ("一技能5段", 17): 水平冲刺(5, 45, 14); break;
            // He always goes forward, and the stick sets how far: facing right, neutral or right
            // gives 17 and left gives 4.
            case ("一技能5段取消", 0): Place(Ahead(输入方向.X == 0 || 输入方向.X == Facing ? 17 : 4)); break;
            // The filter has to be removed here: a press can cut the long cut short up to frame
            // 60, before its own FilterOff on frame 62.
            case ("一技能5段取消", 1): Director.镜头特写(new(Node.Position.X, CameraY), 20, 0.4f, 1, 20); FilterOff(); break;
            case ("一技能5段取消", 2): 播放音效(14); break;
            case ("一技能5段取消", 3): 定时无敌(0.3f); break;

            case ("一技能6段", 0): Skill(6, "s一技能7"); break;
            case ("一技能6段", 1): 播放音效(21); break;
            case ("一技能7段", 0): FilterOn(6); break;
            case ("一技能7段", 1): FilterOff(); break;
            case ("一技能7段", 2): 起跳(5, 10, 10); break;
            case ("一技能7段", 3): 起跳(7, -10, 10); break;
            case ("一技能7段", 7): 水平冲刺(6, -30, 16); break;
            case ("一技能8段", 0): 生成攻击框(Ahead(7.61f), 余爆); break;
            case ("一技能8段", 1): FilterOn(6); break;
            case ("一技能8段", 2): FilterOff(); break;
            case ("一技能8段", 3): Skill(4, "Ursolvik爆炸2", 5).水平移动(90, 70); break;
            case ("一技能8段", 7): 水平冲刺(0.2f, -30, 12); break;
            case ("一技能7段" or "一技能8段", 4): FilterFlash(); break;
            case ("一技能7段" or "一技能8段", 5): 播放音效(9); break;
            case ("一技能7段" or "一技能8段", 6): 水平冲刺(1.6f, 43, 30); break;

            case ("一技能9段", 0): 四面瞬移(3.3f, 3.3f, 1.8f); 角色翻转(); break;
            // This guarded case must stay above the plain one for the same event, which is the
            // fallback without a held button or a mark. He takes the mark's facing first, then
            // lands 6 behind it: mark at 10 facing right, he lands at 4.
            case ("一技能9段", 1) when 一技能长按 > 0 && Yastrevik.Exists():
                FaceAs(Yastrevik);
                Place(Yastrevik.Ground with { X = Yastrevik.Ground.X - 6 * Facing });
                break;
            case ("一技能9段", 1): 水平瞬移(3.3f); 角色翻转(); break;
            case ("一技能9段", 2): Skill(4, "Ursolvik爆炸3"); break;
            case ("一技能9段", 3): 生成攻击框(Ground, 四方吸); break;
            case ("一技能9段", 4): 生成攻击框(Ahead(3.08f), 四方斩); break;
            case ("一技能9段", 5): FilterFlash(); break;
            case ("一技能9段", 6): 播放音效(8); break;
            case ("一技能9段", 7): 水平冲刺(5, 10, 8); break;
            case ("一技能9段", 8): 水平冲刺(2, 20, 10); break;
            case ("一技能9段", 9): 水平冲刺(2.5f, -23, 15); break;

            case ("一技能10段", 0): 生成攻击框(Ahead(1.57f), 擒斩); break;
            case ("一技能10段", 1): 生成攻击框(Ground, 擒斩终); break;
            case ("一技能10段", 2): FilterOff(); break;
            case ("一技能10段", 3): Director.镜头特写(new(Node.Position.X, CameraY), 9, 3.9f, 0.75f, 3); break;
            case ("一技能10段", 4): Director.镜头恢复(); break;
            case ("一技能10段", 5): 水平冲刺(0, 0, 0); break;
            case ("一技能10段", 6): 水平冲刺(8, 35, 22); break;

            case ("一技能11段", 0) when Yastrevik.Exists(): Ground = Yastrevik.Ground; break;
            case ("一技能11段", 1): Skill(4, "Ursolvik爆炸4"); break;
            case ("一技能11段", 2): FilterFlash(); break;
            case ("一技能11段", 3): 起跳(3, 11, 3); break;
            case ("一技能11段", 4): 起跳(7, -23, 3); break;
            case ("一技能11段", 5): 生成攻击框(Ground, 坠刃); break;
            case ("一技能11段", 6): 生成攻击框(Ground, 坠刃挑); break;
            case ("一技能11段", 7): 起跳(7, -17, 3); break;
            case ("一技能11段", 8): 起跳(5, 11, 3); break;
            case ("一技能11段", 9): 滞空(3); break;
            case ("一技能11段", 10): 播放音效(5); break;
            case ("一技能11段", 11): 水平冲刺(7, -25, 10); break;
            case ("一技能11段", 12): 定时无敌(0.25f); break;

            default: SecondSkillEvent(触发帧); break;
        }
    }

    void SecondSkillEvent(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            // Stick up throws the kunai rising, down throws it dipping, and neutral sends it flat.
            case ("二技能1段", 0): Skill(0, 二技能y2 > 0 ? "Malvesto标2" : 二技能y2 < 0 ? "Malvesto标3" : "Malvesto标1"); break;
            case ("二技能1段", 1): 生成纯特效(技能预制体[2], "波3", Ground, 生成大小: Node.Scale); break;
            case ("二技能1段", 2): 起跳(1.5f, 8, 2); break;
            case ("二技能1段", 3): 起跳(3, -10, 2); break;
            case ("二技能1段", 4): 播放音效(4); break;
            case ("二技能1段", 5): 水平冲刺(2, -18, 4); break;
            case ("二技能2段", 0): KunaiJump(); break;
            case ("二技能2段", 1): 生成攻击框(Ahead(0.88f), 瞬落); break;
            case ("二技能2段" or "防反3", 2): 播放音效(12, 13); break;
            case ("二技能2段" or "防反3", 5): 水平冲刺(2, 13, 10); break;
            case ("二技能3段", 0): CounterJump(); break;
            case ("二技能3段", 1): 播放音效(14); break;

            case ("防反2", 1):
                底座位置.Children[2].Get<Malvesto导雷>()?.导雷2();
                RadialBlur.Instance.黑白化(0.25f);
                break;
            // With no foe found he makes the counter cut from where he stands.
            case ("防反3", 0) when 追踪最近敌方() is { } foe:
                FaceAs(foe);
                Place(foe.Ground with { X = foe.Ground.X - 3 * Facing });
                break;
            case ("防反3", 1): 生成攻击框(Ahead(0.88f), 反斩); break;
            // Two points can lift the first skill a tier: by the bands the computer player uses, 0
            // becomes 2, the middle one, and 1 becomes 3, the top.
            case ("防反3", 3): 强化能量 += 2; break;
            case ("防反3", 4): RadialBlur.Instance.黑白化(0.5f); break;
            case ("防反取消", 0): 四面瞬移(0, 6, 1.5f); break;

            case ("奥义", 1):
                时停(1);
                Director.镜头特写(AheadOfBody(0, 5) with { X = Node.Position.X }, 20, 3, 0.8f, 18);
                break;
            case ("奥义", 2):
                Skill(8, "Malvesto奥义1", 8);
                Director.镜头特写不限位(AheadOfBody(8, 4), 20, 8, 1, 18);
                break;
            case ("奥义", 3): 闪光(); 定时消失(7); break;
            case ("奥义", 4): 闪光(); Director.镜头恢复(); break;
        }
    }

    /// <summary>A visual flash at his sprite, its roll drawn at random.</summary>
    public void 闪光() => 生成纯特效(技能预制体[2], "闪光", Node.Position, 生成大小: Node.Scale, 水平方向: 0);

    static float CameraY => Camera.Main!.Node.Position.Y;

    攻击特效脚本 Skill(int template, string clip, float ahead = 0) => 生成攻击特效(技能预制体[template], clip, Ahead(ahead), 水平方向: Facing);

    void Wave(string clip) => 生成纯特效(技能预制体[2], clip, Node.Position, 生成大小: Node.Scale, 水平方向: Facing);

    void Say(int sound)
    {
        声音.Sound = 角色音频.Find(sound, 底座位置);
        声音.Play();
    }

    /// <summary>Teleports keep him on the stage.</summary>
    void Place(Vector2 at) => Ground = StageEdges.Clamp(at);

    /// <summary>
    /// A facing other than 1 or -1 is ignored and he keeps his own, which the callers then use for
    /// their offset.
    /// </summary>
    void FaceAs(Character other)
    {
        if (other.Facing is 1 or -1) Face(other.Facing);
    }

    // Behind the mark, the way it faces; then in front of it, facing it.
    void StepToMark(bool behind)
    {
        if (!Yastrevik.Exists()) return;
        // Facing is set before the position because the offset reads it. With the mark at x 10
        // facing right, behind gives Facing 1 and x 6, in front gives Facing -1 and x 14.
        Face(behind ? Yastrevik.Facing : -Yastrevik.Facing);
        Place(Yastrevik.Ground with { X = Yastrevik.Ground.X - 4 * Facing });
    }

    void FilterOn(float seconds)
    {
        // 滤镜 remembers a single filter, so the old one has to go first; otherwise it would stay up
        // for the rest of its 12 s clip with nothing left to remove it by.
        FilterOff();
        滤镜 = 生成纯特效(技能预制体[7], "Malvesto滤镜1", Camera.Main!.Node.Position, "跟随相机", 水平方向: Facing);
        滤镜时间 = seconds;
    }

    void FilterFlash() => 生成纯特效(技能预制体[7], "Malvesto滤镜3", Camera.Main!.Node.Position, "跟随相机", 水平方向: Facing);

    /// <summary>Skill 2 lands on the kunai the stick chose and takes it up; with no direction it stays where it is.</summary>
    void KunaiJump()
    {
        // Kunai that are gone or inactive are dropped first, so the count and the indexes below
        // refer only to usable ones.
        苦无.RemoveAll(kunai => !kunai.Exists() || !kunai.Active);
        // A computer player in its attack state doesn't jump, so it cuts from where it stands and
        // keeps its kunai.
        if (人机控制器 is { 是否启用人机: true, 人机状态: "攻击" } || 苦无.Count == 0) return;
        if (二技能x2 != 0)
        {
            // The argument selects the side: 1 for right, 0 for left, while CounterJump passes 2
            // for the farthest. The num that comes back indexes the list as it is now, so the
            // kunai is destroyed through it before RemoveAt shifts the rest.
            var k = Yastrevik选择(二技能x2 > 0 ? 1 : 0);
            Face(二技能x2 > 0 ? 1 : -1);
            Ground = k.pos;
            苦无[k.num].Destroy();
            苦无.RemoveAt(k.num);
            二技能显示();
        }

        二技能x2 = 0;
        // Taking up the last kunai also ends a running 超级无敌防反, as a counter would have nowhere to
        // land.
        if (苦无.Count == 0 && 超级无敌防反 > 0) 超级无敌防反 = 0;
    }

    /// <summary>A counter lands on a kunai without taking it up: the one the stick chose, or after the stance the farthest.</summary>
    void CounterJump()
    {
        if (二技能x2 != 0)
        {
            Ground = Yastrevik选择(二技能x2 > 0 ? 1 : 0).pos;
            Face(二技能x2 > 0 ? 1 : -1);
        }
        else if (Yastrevik类型 == 1)
        {
            // He turns before he moves: after the move both x values would be equal and he would
            // always face right. Standing at 5 with the kunai at 2, he faces left.
            var k = Yastrevik选择(2);
            Face(Ground.X > k.pos.X ? -1 : 1);
            Ground = k.pos;
        }

        // Cleared so that this direction doesn't steer the next jump.
        二技能x2 = 0;
    }
}
