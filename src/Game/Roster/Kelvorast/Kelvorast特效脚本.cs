/*
 * Turns numbered clip events on his effects into movement, attack boxes and glints, and reports
 * what they strike to the character who sent them. B动画事件 chooses by clip name and event number
 * together, and a pair it doesn't list falls through to ThrownMark, which plants a marker or
 * strikes near or far. Hits are passed to the owner's own callback under another name, while a
 * grab leads only to a caption and sometimes an emote.
 */
using static ScrollArena.Game.Roster.KelvorastBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>His thrown kunai and flying marks, the planted marker and the ultimate's knives; their hits mark for him.</summary>
public sealed class Kelvorast特效脚本 : 攻击特效脚本
{
    public bool 是否命中;
    public int 循环次数;
    public float Kelvorast插标持续时间;

    /// <summary>
    /// Read from the owner at each event, so a box placed with -Lift uses his height at that
    /// moment, not his height at the throw.
    /// </summary>
    float Lift => 绑定角色.浮空高度;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Kelvorast3a苦无", 0): Fly(10, 60); 生成攻击框(Ahead(-2), 飞镖); break;
            case ("Kelvorast一技能苦无", 0): Fly(22, 80); 生成攻击框(Ahead(-1, -Lift), 技能飞镖); break;
            case ("Kelvorast连段Yastrevik标", 0):
                Fly(5, 60);
                竖直移动(5, 60);
                生成攻击框(Ahead(-2, -Lift - 0.5f), 连段飞镖);
                break;
            case ("Kelvorast金身Yastrevik2", 1): 生成攻击框(Ahead(4, -Lift), 金身飞刃); break;
            case ("Kelvorast金身Yastrevik2", 2): 生成攻击框(Ahead(12, -Lift), 金身飞刃回); break;
            case ("Kelvorast奥义前段Yastrevik", 0): 生成攻击框(Ahead(9), 奥义飞刃起); break;
            case ("Kelvorast奥义前段Yastrevik", 1): 生成攻击框(Ahead(9), 奥义飞刃); Glint("Kelvorast闪光2", Ahead(22.12f, 2.46f)); break;
            case ("Kelvorast奥义前段Yastrevik", 2): 生成攻击框(Ahead(9), 奥义飞刃); Glint("Kelvorast闪光2", Ahead(8.82f, -1.01f)); break;
            case ("Kelvorast奥义前段Yastrevik", 3): 生成攻击框(Ahead(9), 奥义飞刃); Glint("Kelvorast闪光2", Ahead(19.08f, 8.5f)); break;
            case ("Kelvorast奥义前段Yastrevik", 4): 生成攻击框(Ahead(9), 奥义飞刃终); Glint("Kelvorast闪光2", Ahead(19.72f, -1.28f)); break;
            case ("Kelvorast奥义前段Yastrevik", 5):
                // Events 0 to 4 of this clip strike, but the last one grabs, so it reports through
                // 抓取回调 and not 命中回调.
                生成抓取框(Ahead(9), 奥义擒);
                Glint("Kelvorast闪光3", Ahead(10, 5));
                Glint("Kelvorast奥义金色滤镜", Ahead(10, 5));
                break;
            case ("Kelvorast奥义后段Ursolvik改", 1): 生成攻击框(Ahead(10), 奥义破擒); break;
            case ("Kelvorast奥义后段Ursolvik改", 2): 生成攻击框(Ahead(10), 奥义追爆); break;
            case ("Kelvorast奥义后段Ursolvik改", 3): 生成攻击框(Ahead(10), 奥义终爆); break;
            case ("Kelvorast奥义后段Ursolvik改", 4): Glint("Kelvorast奥义炸坑", Ground); break;
            case ("插标1", 1): 播放音效(1); break;
            case ("插标2", 1): 播放音效(1); Glint("插标初始", Ground); break;
            // The clip name is no longer checked from here on: an unlisted event numbered 111 to
            // 133 can plant or strike in any clip.
            default: ThrownMark(触发帧); break;
        }
    }

    // The flying marks: the tens say how high (middle, upper, lower), the units whether to plant or strike near or far.
    void ThrownMark(int 触发帧)
    {
        // Lets through 111 to 113, 121 to 123 and 131 to 133; 114 to 120, for example, leave
        // remainders of 3 to 9 and are dropped.
        if (触发帧 is < 111 or > 133 || (触发帧 - 111) % 10 > 2) return;
        // Event 122 gives 11, so row 1 and step 1: a near strike at height 1.2. Event 131 gives
        // 20, so row 2 and step 0: a marker planted at -2.
        int row = (触发帧 - 111) / 10, step = (触发帧 - 111) % 10;
        float lift = row switch { 1 => 2, 2 => -2, _ => 0 }, strike = row switch { 1 => 1.2f, 2 => -1.2f, _ => 0 };
        if (step == 0)
        {
            if (绑定角色 is Kelvorast owner) owner.生成插标(Ahead(10, lift), 2);
            return;
        }

        bool near = step == 1, heavy = row != 0;
        // With 特殊序号 at 1 the upper and lower rows take the heavy boxes. Otherwise the row shifts
        // only the height of the strike, and the box depends on near or far alone.
        var box = 特殊序号 == 1 ? (near ? (heavy ? 高跳标近重 : 高跳标近) : (heavy ? 高跳标远重 : 高跳标远)) : near ? 掷标近 : 掷标远;
        生成攻击框(Ahead(near ? 2 : 10.5f, strike), box);
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻苦无标记": 绑定角色.命中回调("普攻标记", 绑定角色, 命中目标); break;
            case "一技能苦无标记":
                绑定角色.命中回调("一技能标记", 绑定角色, 命中目标);
                特效转阶段("Kelvorast一技能苦无", KunaiBurst);
                break;
            case "一技能插标": 绑定角色.命中回调("一技能插标标记", 绑定角色, 命中目标); break;
        }
    }

    /// <summary>Where the skill kunai bursts once it has struck.</summary>
    public const int KunaiBurst = 15;

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The key is the exact name of the foe's 底座位置 node, clone suffix included; a foe with no
        // entry gets neither caption nor emote.
        if (回调效果 != UltimateCaught || !UltimateLines.TryGetValue(命中目标.底座位置.Name, out var known)) return;
        Hud.字幕显示(known.Line, 2);
        if (!known.Emote) return;
        if (归属 == "己方") Hud.己方表情();
        else Hud.敌方表情();
    }

    static 显示UI脚本 Hud => 显示UI脚本.Instance;

    static readonly Dictionary<string, (string Line, bool Emote)> UltimateLines = new()
    {
        ["Felmarisk" + Template.CloneSuffix] = ("苦无已经钉住了你的影子。", true),
        ["Kasmirel" + Template.CloneSuffix] = ("这一手，你当年也见过吧？", true),
        ["Selmirak" + Template.CloneSuffix] = ("这一手，你当年也见过吧？", true),
        ["Wirvalden" + Template.CloneSuffix] = ("金身之下，无处可逃。", false),
        ["Yorvanne" + Template.CloneSuffix] = ("古林的枝叶挡得住一把苦无，挡不住一百把。", false),
        ["Jurnavost" + Template.CloneSuffix] = ("同样是标记，看谁的更快。", false),
        ["Jelvaro" + Template.CloneSuffix] = ("力气再大，也得先碰到我。", false),
    };

    void Fly(float distance, float speed)
    {
        水平移动(distance, speed);
        是否飞行物 = true;
    }

    void Glint(string clip, Vector2 at)
    {
        // With an empty prefab list the glint is skipped, and indexing it would throw.
        if (通用特效预制体.Count > 0) 生成纯特效(通用特效预制体[0], clip, at);
    }
}
