/*
 * Plays the long dragon's clip: its events set seven holds, each further forward than the last,
 * from -13.5 to 9, and then the head strikes at that same 9 with an attack box instead of a hold.
 */
using static ScrollArena.Game.Roster.WoodEffectBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Forvadel's wood, with the long dragon that carries what it catches along its coils and throws it off its head.</summary>
public sealed class Forvadel特效脚本 : 木遁特效脚本
{
    protected override bool Dragon(string clip, int 触发帧)
    {
        if (clip != "一技能木龙") return false;
        switch (触发帧)
        {
            case 1:
                是否飞行物 = true;
                Director.屏幕抖动("上下", 1);
                播放音效(3);
                特效单次限位(8);
                生成抓取框(Ahead(-13.5f), 长龙一);
                break;
            case 2: 生成抓取框(Ahead(-10.5f), 长龙二); break;
            case 3: 生成抓取框(Ahead(-9.5f), 长龙三); break;
            case 4: 生成抓取框(Ahead(-0.5f), 长龙四); Director.屏幕抖动("上下", 2); Director.屏幕抖动("定格", 1); break;
            // Number 51 comes straight after 4, at frame 17 of the clip.
            case 51: 特效单次限位(-8); 生成抓取框(Ahead(3.5f), 长龙五); break;
            case 52: 生成抓取框(Ahead(5), 长龙六); break;
            case 53: Director.屏幕抖动("上下", 2); 生成抓取框(Ahead(9), 长龙七); break;
            case 54: 播放音效(0); 生成攻击框(Ahead(9), 长龙首); Director.屏幕抖动("上下", 2); break;
        }

        // Claims the clip even for a number without a case.
        return true;
    }
}
