/*
 * Gives the effects that Jostremir sends out their strikes: each event of the running clip lays a
 * strike or grab box at a set distance ahead, and the ultimate's background clip moves the camera
 * as well. When a box lands, 命中回调 passes the mark on to the master or looks the foe up among the
 * acquaintances.
 */
using static ScrollArena.Game.Roster.JostremirBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Jostremir's needles, fire and puddle, and the toad that rises behind the ultimate.</summary>
public sealed class Jostremir特效脚本 : 攻击特效脚本
{
    /// <summary>What the last slam of the ultimate has to say to the few it knows, by the name of their body.</summary>
    static readonly Dictionary<string, string> Acquaintances = new()
    {
        ["六道集结天道"] = "六个一起上？蛤蟆也只有一只啊。",
        ["六道天道"] = "看星星的，先看看头顶这只蛤蟆。",
        ["六道修罗道"] = "炉子烧得再旺，也浇不过蛤蟆一泡水。",
        ["六道地狱道"] = "生死簿上没你？那我替你记一笔。",
        ["六道畜生道"] = "牧兽的小丫头，这只可不归你管。",
        ["六道人间道"] = "书里记上：今日被蛤蟆压扁。",
        ["六道饿鬼道"] = "饿了？蛤蟆可不好吃。",
        ["Umbrasil"] = "又是你……这回蛤蟆可不会让着你。",
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            // The puddle spreads by five boxes, two units further each time from 2 to 10; the
            // middle three share one setting.
            case ("荡秋千后续水坑", 1): 生成攻击框(Ahead(2), 荡秋千水坑1); break;
            case ("荡秋千后续水坑", 2): 生成攻击框(Ahead(4), 荡秋千水坑2); break;
            case ("荡秋千后续水坑", 3): 生成攻击框(Ahead(6), 荡秋千水坑2); break;
            case ("荡秋千后续水坑", 4): 生成攻击框(Ahead(8), 荡秋千水坑2); break;
            case ("荡秋千后续水坑", 5): 生成攻击框(Ahead(10), 荡秋千水坑3); break;
            case ("Ombrisk改", 1): 生成攻击框(Ahead(8), 普攻毛针1); break;
            case ("Ombrisk改", 2): 生成攻击框(Ahead(8), 普攻毛针2); break;
            case ("Hurmane改", 1): 生成攻击框(Ahead(10), 一技能火); break;
            case ("Hurmane改", 2): 生成攻击框(Ahead(10), 一技能火2); break;
            case ("普攻6a火", 1): 生成攻击框(Ahead(7), 普攻火); break;
            case ("普攻6a火", 2): 生成攻击框(Ahead(7), 普攻火2); break;

            case ("Jostremir奥义蛤蟆背景", 1): 生成抓取框(Ground, 奥义声波抓取后续); CloseUp(5, 20, 2, 1.3f, 10); break;
            case ("Jostremir奥义蛤蟆背景", 2): 生成攻击框(Ground, 奥义浮空); break;
            case ("Jostremir奥义蛤蟆背景", 3): CloseUp(15, 60, 1, 1.2f, 10); break;
            case ("Jostremir奥义蛤蟆背景", 4): CloseUp(5, 60, 2, 1.1f, 20); 生成抓取框(Ground, 奥义扎地); break;
            case ("Jostremir奥义蛤蟆背景", 5): 生成攻击框(Ground, 奥义扎地伤害); break;
            case ("Jostremir奥义蛤蟆背景", 6): 生成攻击框(Ground, 奥义扎地击飞); CloseUp(5, 10, 2, 1.1f, 10); break;
            case ("Jostremir奥义蛤蟆背景", 7): CloseUp(5, 10, 1, 1, 10); break;
            // Brings the zoom back to 1 before event 8 releases the camera, which the end of 奥义2
            // also does.
            case ("Jostremir奥义蛤蟆背景", 8): Director.镜头恢复(); break;
            case ("Jostremir奥义蛤蟆背景", 33): CloseUp(20, 60, 1, 1.2f, 10); break;
        }
    }

    void CloseUp(float height, float speed, float time, float zoom, float zoomSpeed) =>
        Director.镜头特写不限位(Ahead(0, height), speed, time, zoom, zoomSpeed);

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Another kind of master is passed over. A fresh hit replaces the marked foe and restarts
        // the 1.5 seconds of MarkLife.
        if (回调效果 == Mark && 特效绑定角色 is Jostremir owner) owner.MarkFoe(命中目标);
        if (回调效果 != "Jostremir奥义彩蛋检测") return;
        // The colours flip for whichever foe is hit; only the line below depends on the name.
        RadialBlur.Instance.反色(0.2f);
        string name = 命中目标.底座位置.Name;
        // The suffix test must come first, as the slice relies on it: 六道天道 followed by the suffix
        // is looked up as 六道天道, and a name without the suffix shows no line.
        if (name.EndsWith(Template.CloneSuffix, StringComparison.Ordinal) && Acquaintances.TryGetValue(name[..^Template.CloneSuffix.Length], out var line))
            Hud.字幕显示(line, 2);
    }

    static 显示UI脚本 Hud => 显示UI脚本.Instance;
}
