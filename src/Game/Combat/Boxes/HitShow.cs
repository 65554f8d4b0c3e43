/*
 * Draws what a hit looks like on its target. The attack box's values name a flash colour and a
 * spark kind with a number, and the two entry methods turn these words into a call on the target
 * or a spawned effect. A word outside the lists draws nothing, and neither does a spark whose
 * template is not found. Bounce walls skip the words and call Spark with SparkPoint directly.
 */
namespace ScrollArena.Game.Combat;

/// <summary>The flash and the spark of a hit.</summary>
public static class HitShow
{
    public static void 生成命中滤镜(Character 敌人, string 命中滤镜)
    {
        (Color Color, float Amount) flash = 命中滤镜 switch
        {
            "闪白" => (Color.White, 0.7f),
            "闪红" => (new(1, 0, 0), 0.7f),
            "闪蓝" => (new(0, 0, 1), 0.7f),
            "闪黑" => (Color.Black, 0.95f),
            "闪黄" => (Color.Hex(0xFFEB04), 0.95f),
            "闪灰" => (new(0.5f, 0.5f, 0.5f), 0.8f),
            "闪绿" => (new(0, 1, 0), 0.5f),
            "闪紫" => (new(0.65f, 0, 1), 0.75f),
            _ => default,
        };
        // An unlisted word gives the default tuple, whose amount is 0, so the target's colour is
        // left alone.
        if (flash.Amount > 0) 敌人.Flash(flash.Color, flash.Amount);
    }

    public static void 生成命中特效(Character 敌人, Attack box)
    {
        var (kind, number) = box.参数.命中特效;
        switch (kind)
        {
            case "打击":
                Spark("打击特效", $"打击特效{number}", SparkPoint(敌人))?.Node.Turned = number is >= 5 and <= 7 && box.击退方向 == -1;
                break;
            case "斩击":
                Spin(Spark("斩击特效", $"斩击特效{number}", SparkPoint(敌人)));
                break;
            case "属性":
                // The spark becomes a child of the target so that it moves along with it.
                Spark("属性特效", $"属性特效{number}", 敌人.AheadOfBody(0, 敌人.IsDown ? 0.5f : 2.5f))?.Node.SetParent(敌人.Node);
                break;
            // The number is looked up among the owner's own effects; without a match the guard
            // fails and nothing spawns.
            case "自定义" when box.绑定角色.通用特效预制体.Find(number, box.绑定角色.底座位置) is { } template:
                Spin(纯特效脚本.Spawn(template, null, SparkPoint(敌人)));
                break;
        }
    }

    public static Vector2 SparkPoint(Character target) =>
        target.AheadOfBody(0, target.IsDown ? 0.5f + Dice.Range(-0.1f, 0.1f) : 2.5f + Dice.Range(-0.3f, 0.3f));

    public static 纯特效脚本? Spark(string resource, string clip, Vector2 position) =>
        Resources.Load<Template>(resource) is { } template ? 纯特效脚本.Spawn(template, clip, position) : null;

    static void Spin(纯特效脚本? spark) => spark?.Node.Angle = Dice.Range(0f, 360f);
}
