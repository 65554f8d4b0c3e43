namespace ScrollArena.Game.Battle;

public enum LimitType { NoLimt = -1, Limit30 = 30, Limit60 = 60, Limit120 = 120 }

/// <summary>Sets how often the window draws, and shows the frame rate and the game's version.</summary>
public sealed class FrameLimit(LimitType limitType, Label framerateText, Label 版本号文本) : Component
{
    const float 帧率显示频率 = 1;

    float untilReading, shownFrameTime;

    protected override void OnCreate() => Display.Current.TargetFrameRate = (int)limitType;

    // The makers' mode stays bare, for screenshots.
    protected override void OnStart()
    {
        Enabled = 全局管理脚本.Instance.玩法模式 != "测试模式";
        版本号文本.Text = Enabled ? $"v{typeof(FrameLimit).Assembly.GetName().Version!.ToString(3)}" : "";
    }

    protected override void Step()
    {
        if ((untilReading -= Clock.RealDelta) > 0) return;
        untilReading = 帧率显示频率;
        if (shownFrameTime == Display.Current.FrameTime) return;
        shownFrameTime = Display.Current.FrameTime;
        framerateText.Text = $"{1 / shownFrameTime:F1}FPS";
    }
}
