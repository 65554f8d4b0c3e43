namespace ScrollArena.Game.Frontend;

/// <summary>The scene before a battle: it picks the enemy where the player does not, and shows who is about to fight.</summary>
public sealed class 战斗加载场景脚本 : Component
{
    protected override void OnCreate()
    {
        switch (全局管理脚本.Instance.玩法模式)
        {
            case "无尽试炼":
                LineUps.ForFloor(存档读档脚本.存档实例玩法.无尽试炼当前层);
                Node.Add(new FloorPanel(() => 加载界面初始化()));
                return;
            case "强者挑战":
                LineUps.ForChallenge();
                break;
        }

        加载界面初始化();
    }

    static async Routine 加载界面初始化()
    {
        var screen = new VersusScreen();
        await Clock.Delay(VersusScreen.Seconds);
        screen.加载完成();
        音频管理脚本.Instance.播放音频(Sfx.Unsheathe, 0.8f);
        await Clock.Delay(0.2f);
        Log.Write("开始战斗!");
        Screens.FadeTo("通用战斗场景");
    }
}
