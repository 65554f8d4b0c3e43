using ScrollArena.Game.Frontend;

namespace ScrollArena.Game.Setup;

/// <summary>The screens outside a battle, and the two services that follow the player through all of them.</summary>
static class FrontendSetup
{
    public static void Register(World world)
    {
        Scene.Add("存档提示").Add<SaveNotices>();
        Scene.Add("广告服务").Add(new Advertising { Service = new HousePromotion() });

        world.AddScene("开始界面", () => Scene.Add("开始界面脚本").Add<开始界面脚本>());
        world.AddScene("主界面", () => Scene.Add("主界面控制脚本").Add<主界面控制脚本>());
        world.AddScene("选人界面", () => Scene.Add("选人界面脚本").Add<选人界面脚本>());
        world.AddScene("战斗加载场景", () => Scene.Add("战斗加载场景脚本").Add<战斗加载场景脚本>());
        world.AddScene("图鉴", () => Scene.Add("图鉴脚本").Add<图鉴脚本>());
        world.AddScene("按键修改", () => Scene.Add("按键修改").Add<按键修改>());
    }
}
