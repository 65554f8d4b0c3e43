using static ScrollArena.Game.Roster.FalvorenBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Falvoren's stalagmites. The thrown one bursts out of the ground in four waves. A raised one strikes as it rises at his feet,
/// floats up to its own place beside him and flies along with him, then drops forward onto the ground and leaves a pit.
/// </summary>
public sealed class Wolstramid地石笋特效 : 攻击特效脚本
{
    /// <summary>How fast a dropped stalagmite falls, in units a second.</summary>
    public const float FallSpeed = 40;

    /// <summary>The pit left where a dropped stalagmite strikes the ground.</summary>
    public Template 土坑 = null!;

    /// <summary>The stone itself, moved by this script.</summary>
    public Node 石笋 = null!;

    /// <summary>Set as it has risen: from then on it makes for its place beside the owner. It stays set for the next use.</summary>
    public bool 是否开始移动到人物;

    // Its place beside the owner: so high above his sprite, so far from it the way the stalagmite faces, and how fast it gets there.
    public float 石笋垂直偏移, 石笋水平偏移, 石笋移动速度;

    /// <summary>A stalagmite taken from the pool comes up out of the ground again.</summary>
    public override void 初始化(Character 绑定角色, string 归属, int 攻击方向, string 特殊功能, int 特殊序号)
    {
        base.初始化(绑定角色, 归属, 攻击方向, 特殊功能, 特殊序号);
        石笋.LocalPosition = Vector2.Zero;
    }

    protected override void Step()
    {
        switch (特效动画.ClipName)
        {
            case "飞天" or "出场":
                if (是否开始移动到人物) FloatToPlace(Clock.Delta);
                Ground = 绑定角色.Ground;
                break;
            case "攻击":
                Ground = Ground with { Y = 绑定角色.Ground.Y };
                if (石笋.Position.Y >= Ground.Y) 石笋.Position -= new Vector2(0, FallSpeed * Clock.Delta);
                else
                {
                    Impact();
                    return;
                }

                break;
        }

        base.Step();
    }

    void FloatToPlace(float dt)
    {
        var place = 绑定角色.Node.Position + new Vector2(石笋水平偏移 * 攻击方向, 石笋垂直偏移);
        var way = place - 石笋.Position;
        float step = 石笋移动速度 * dt;
        石笋.Position = way.Length() <= step ? place : 石笋.Position + Vector2.Normalize(way) * step;
    }

    void Impact()
    {
        生成攻击框(Ground, 砸落);
        Director.屏幕抖动("上下", 1);
        生成纯特效(土坑, "落地", Node.Position, "不跟随", new(1, 1), 1);
        对象池销毁();
    }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("地石笋", 0): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(-6), 地刺一); break;
            case ("地石笋", 1): Director.屏幕抖动("单次", 1); 生成攻击框(OnStage(Ahead(-2), 0), 地刺二); break;
            case ("地石笋", 2): Director.屏幕抖动("单次", 1); 生成攻击框(OnStage(Ground, 0), 地刺三); break;
            case ("地石笋", 3): Director.屏幕抖动("上下", 3); 生成攻击框(OnStage(Ahead(4), 2.5f), 地刺终); break;
            case ("出场", 0):
                特效限位 = true;
                Director.屏幕抖动("上下", 1);
                生成攻击框(Ahead(3), 升起(绑定角色.浮空高度));
                break;
            case ("出场", 1): 是否开始移动到人物 = true; break;
            case ("攻击", 0): 水平移动(100, 50); 生成攻击框(Ground, 坠落(绑定角色.浮空高度)); break;
        }
    }

    /// <summary>A burst's x kept within the stage edges, widened by so much.</summary>
    static Vector2 OnStage(Vector2 at, float slack) =>
        at with { X = Math.Clamp(at.X, Director.地图x轴边缘[0] - slack, Director.地图x轴边缘[1] + slack) };
}
