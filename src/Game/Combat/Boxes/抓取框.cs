/*
 * Seizes a target by its state: free targets are grabbed, lying ones only if the box allows it,
 * and held ones only when their tag matches, otherwise they just take damage. A full grab lands
 * its damage, runs the callback, then holds the target where it is, at the box, or on a carrier.
 */
namespace ScrollArena.Game.Combat;

/// <summary>A grab. Armour of level 3 takes its damage but is not seized.</summary>
public sealed class 抓取框 : Attack
{
    抓取框参数 Grab => (抓取框参数)参数;

    protected override bool 攻击命中判定(Character 敌人) => 敌人.受击状态 switch
    {
        "无" or "浮空" or "僵直" => 抓取攻击效果(敌人),
        "躺地" => Grab.抓取是否对地 && 抓取攻击效果(敌人),
        "抓取" => 敌人.抓取标志 == Grab.破抓标志 ? 抓取攻击效果(敌人) : 仅伤害效果(敌人),
        _ => false,
    };

    bool 抓取攻击效果(Character 敌人)
    {
        var grab = Grab;
        // This must come before Land, or a grab without effect would still deal damage.
        if (grab.对抓取效果 == "暂无") return false;
        Land(敌人);
        // The callback runs before the hold below, so it meets the target in the state it had when
        // struck.
        if (grab.抓取回调 != "暂无" && 敌人.霸体等级 <= 2)
        {
            if (绑定特效.Exists()) 绑定特效.抓取回调(grab.抓取回调, 绑定角色, 敌人);
            else if (绑定角色.Exists()) 绑定角色.抓取回调(grab.抓取回调, 绑定角色, 敌人);
        }

        // With 抓取水平偏移 1, 抓取前方偏移 2 and a Facing of -1, x is 1 - 2 = -1.
        var offset = new Vector2(grab.抓取水平偏移 + grab.抓取前方偏移 * Facing, grab.抓取高度);
        switch (grab.对抓取效果)
        {
            case "原地抓取":
                Hold(敌人);
                KnockBack(敌人, grab);
                break;
            case "固定抓取":
                // Any push word but "水平击退" becomes "停止", which keeps old momentum from being left
                // to the table's word.
                KnockBack(敌人, grab, grab.击退.效果 == "水平击退" ? "水平击退" : "停止");
                if (敌人.霸体等级 <= 2) 敌人.Ground = StageEdges.Clamp(Node.Position + offset with { Y = 0 });
                Hold(敌人);
                break;
            case "跟随抓取" when 绑定特效.Exists():
                敌人.跟随抓取(绑定特效.特效底座, grab.对抓取受击动作, grab.抓取时间, grab.抓取标志, 击退方向, offset);
                break;
            case "跟随抓取":
                敌人.跟随抓取(绑定角色, grab.对抓取受击动作, grab.抓取时间, grab.抓取标志, 击退方向, offset);
                break;
            default:
                return false;
        }

        return Finish(敌人);
    }

    void Hold(Character target) => target.抓取(Grab.抓取高度, Grab.对抓取受击动作, Grab.抓取时间, Grab.抓取标志, 击退方向);
}
