/*
 * Edits the volumes, switches and menu backdrop. Sliders and toggles hold their values themselves
 * until 返回主界面 copies them into the global state, saves them and refreshes the menu. The backdrop
 * differs: 主界面切换 writes its number at once and redraws only the preview, and the menu behind
 * follows on closing.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>The settings, which take effect and are saved when the panel closes.</summary>
public sealed class 设置面板() : MenuPanel("设置", 960, 520)
{
    /// <summary>
    /// Indexed by 主界面序号, like Backdrops.Menu, so both must keep the same order. The backdrop that
    /// needs unlocking must stay last.
    /// </summary>
    static readonly string[] BackdropNames = ["Abvalrick（月球）", "Tilmavorn（Dervanto）", "Lendrovik（Oskaveld）", "Wolvarin（Dunmorvik）"];

    Slider 背景音量进度条 = null!, 音效音量进度条 = null!;
    Toggle 动态模糊开关 = null!, 屏幕抖动开关 = null!, 暴击关闭开关 = null!, 无尽乱入开关 = null!;
    Widget preview = null!;

    protected override void Build(Widget body)
    {
        背景音量进度条 = Volume("背景音量", Global.背景音量, -124);
        音效音量进度条 = Volume("音效音量", Global.音效音量, -62);
        动态模糊开关 = Switch("动态模糊", Global.是否动态模糊, 8);
        屏幕抖动开关 = Switch("屏幕抖动", Global.是否屏幕抖动, 68);
        暴击关闭开关 = Switch("练习场关闭暴击", Global.是否练习场关闭暴击, 128);
        无尽乱入开关 = Switch("无尽试炼匹配乱入", Global.是否无尽匹配乱入, 188);

        body.Label("主界面背景").At(240, -124);
        preview = body.Well(376, 218).At(240, 16).Group().Fill(8);
        preview.Scenery(Backdrops.Menu[Global.主界面序号]);
        body.Button("主界面切换按钮", 主界面切换, textSize: 22).At(240, 180, 376, 56).Caption!.Source = () => BackdropNames[Global.主界面序号];

        Toggle Switch(string name, bool isOn, float y) => body.Toggle(name, isOn).At(-212, y, 416, 44);

        Slider Volume(string name, float value, float y)
        {
            body.Label(name).At(-420, y).Aligned(Anchor.Left);
            return body.Slider(name, value).At(-152, y, 276, 40);
        }
    }

    /// <summary>
    /// The values are copied before the save, which stores them, and before ShowBackdrop, which
    /// plays music at the new volume. The base call comes last because it destroys this panel's
    /// node.
    /// </summary>
    protected override void 返回主界面()
    {
        Log.Write("保存设置中……");
        (Global.背景音量, Global.音效音量) = (背景音量进度条.Value, 音效音量进度条.Value);
        (Global.是否动态模糊, Global.是否屏幕抖动) = (动态模糊开关.IsOn, 屏幕抖动开关.IsOn);
        (Global.是否练习场关闭暴击, Global.是否无尽匹配乱入) = (暴击关闭开关.IsOn, 无尽乱入开关.IsOn);
        存档读档脚本.保存存档("设置");
        主界面控制脚本.Instance!.ShowBackdrop();
        base.返回主界面();
    }

    void 主界面切换()
    {
        // While the last backdrop is locked only three are offered, so 2 wraps to 0; once
        // unlocked, 2 leads to 3 and then 0. A saved 3 without the unlock also goes to 0.
        int offered = Global.IsUnlocked(Unlock.是否解锁Wolvarin场景) ? BackdropNames.Length : BackdropNames.Length - 1;
        Global.主界面序号 = Global.主界面序号 + 1 < offered ? Global.主界面序号 + 1 : 0;
        preview.Clear();
        preview.Scenery(Backdrops.Menu[Global.主界面序号]);
    }
}
