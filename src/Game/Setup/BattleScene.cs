namespace ScrollArena.Game.Setup;

/// <summary>The scene of every fight. What is fought in it comes from the global state.</summary>
public static class BattleScene
{
    public const string Name = "通用战斗场景";

    // Creation order is step order: the interface is ready before the director brings on the fighters.
    internal static void Build()
    {
        var camera = Scene.Add("镜头");
        camera.Add<Camera>();
        camera.Add<RadialBlur>();
        camera.Add<镜头跟随脚本>();
        Scene.Add("秘卷通灵").Add<秘卷通灵功能>();
        BattleInterface.Build();
        var hud = 显示UI脚本.Instance;
        Scene.Add("帧率").Add(new FrameLimit(LimitType.Limit60, hud.framerateText, hud.版本号文本));
        Scene.Add("战斗通用事件").Add<战斗通用事件>();
    }
}
