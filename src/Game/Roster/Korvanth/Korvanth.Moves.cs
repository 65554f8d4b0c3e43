/*
 * Answers the numbered events of a body's clips, matching the clip's name and the number together.
 * The entrance and sub-skill clips are handled here, and any pair not listed goes on to the
 * handler of the body's own path. The short helpers below place boxes, effects and seals for those
 * events, mostly at a distance ahead of the body.
 */
using static ScrollArena.Game.Roster.SixPaths.BoxWords;

namespace ScrollArena.Game.Roster;

// The frame script's clips that all six share. Each body's own are in its file.
public sealed partial class Korvanth
{
    static RadialBlur Screen => RadialBlur.Instance;

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("六道出场", 1): 角色翻转(); 四面瞬移(0, 12, 2); 定时无敌(0.3f); 滞空(6); break;
            case ("六道出场", 2): 起跳(8, -25, 10); CryOnEntering(); break;
            case ("六道出场", 3): 落地(); Show("切人砸地坑"); Open(0, 出场压地); Shake("上下", 2); break;
            case ("六道出场", 4): Open(0, 出场震起); 后摇可接(1); break;
            case ("六道出场", 11): 追踪范围内敌方(5, 1); break;
            case ("六道子技能", 1): 四面瞬移(0, 12, 2); Show("畜生道子技能"); ShowSeal(Ground, 1.2f); break;
            case ("阎王子技能", 1): 落地(); 急停(); Send("地狱道攻击", 0); break;
            // The cast drops the fraction: with 10,050 total health, 1.5 percent is 150.75 and 150
            // is restored.
            case ("阎王子技能", 2): 血量回复((int)(总血量 * 0.015f)); break;
            default: BodyEvent(触发帧); break;
        }
    }

    static void Shake(string kind, int level) => Director.屏幕抖动(kind, level);

    void BodyEvent(int 触发帧)
    {
        switch (所属六道)
        {
            case E_所属六道.天道: 天道动画事件(触发帧); break;
            case E_所属六道.人间道: 人间道动画事件(触发帧); break;
            case E_所属六道.修罗道: 修罗道动画事件(触发帧); break;
            case E_所属六道.饿鬼道: 饿鬼道动画事件(触发帧); break;
            case E_所属六道.地狱道: 地狱道动画事件(触发帧); break;
            case E_所属六道.畜生道: 畜生道动画事件(触发帧); break;
        }
    }

    /// <summary>
    /// The numbers are places in each path's own sound list, counted from 0 as SetUp stored them,
    /// so reordering a list changes the cry.
    /// </summary>
    void CryOnEntering()
    {
        switch (所属六道)
        {
            case E_所属六道.天道: 播放音效(23, 22); break;
            case E_所属六道.人间道: 播放音效(26, 27); break;
            case E_所属六道.修罗道: 播放音效(14, 15); break;
            case E_所属六道.饿鬼道: 播放音效(13); 播放音效(9); break;
            case E_所属六道.地狱道: 播放音效(4, 5); break;
            case E_所属六道.畜生道: 播放音效(19, 20); break;
        }
    }

    void Open(float ahead, 攻击框参数 box) => 生成攻击框(Ahead(ahead), box);

    void Open(float ahead, 抓取框参数 box) => 生成抓取框(Ahead(ahead), box);

    void Show(string clip, float ahead = 0, float size = 1, float y = 0) => 生成纯特效(Visuals, clip, Ahead(ahead, y), 生成大小: new(size));

    void ShowSeal(Vector2 position, float size) => 生成纯特效(CommonEffects.SummoningSeal, "通灵印", position, 生成大小: new(size));

    void Wash(string clip) => WashScreen(Visuals, clip);

    /// <summary>
    /// The cast holds because Effects is built with Korvanth特效脚本 as its script; sending from a
    /// template with another script would throw.
    /// </summary>
    Korvanth特效脚本 Send(string clip, float ahead) => (Korvanth特效脚本)生成攻击特效(Effects, clip, Ahead(ahead));
}
