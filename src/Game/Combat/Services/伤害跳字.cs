/*
 * Shows pooled pop-up numbers for damage and healing. The two static entry points choose colour,
 * style and stay, fetch a node through At and fill it with 初始化. From then on Step ages the number,
 * lifts and fades it once its stay is over, and hands the node back to ObjectPool when its alpha
 * is used up, while Draw paints it at its present age.
 */
namespace ScrollArena.Game.Combat;

/// <summary>A damage or heal number: it stands for a moment, then rises and fades.</summary>
public sealed class 伤害跳字 : Visual
{
    const float 销毁速度 = 0.8f, 移动速度 = 10, PopSeconds = 0.1f;

    /// <summary>Damage to the enemy side, plain and critical; the same to the own side; healing.</summary>
    static readonly Color[] 预设颜色 = [Color.White, Color.Hex(0xFFD84A), Color.Hex(0xFF9A8A), Color.Hex(0xFF4A3C), Color.Hex(0x6CF58A)];

    static readonly TextStyle Plain = Style(8), Critical = Style(10), Heal = Style(9);

    static readonly Template 伤害跳字预制体 = new("伤害跳字", root => root.Add(new 伤害跳字 { Layer = Layer.Foreground }));

    TextStyle style = Plain;
    string? text;
    Color 颜色;
    float 停留时间, age;

    public int Value { get; private set; }

    /// <param name="归属">The side that took the damage.</param>
    public static void 生成伤害跳字(int 伤害值, Vector2 生成位置, string 归属, bool 是否暴击) =>
        At(生成位置).初始化(伤害值, 预设颜色[(归属 == "敌方" ? 0 : 2) + (是否暴击 ? 1 : 0)], 是否暴击 ? Critical : Plain, 是否暴击 ? 0.5f : 0.2f);

    public static void 生成恢复跳字(int 恢复值, Vector2 生成位置) =>
        At(生成位置 + new Vector2(Dice.Range(-0.8f, 0.8f), Dice.Range(-0.5f, 0.5f))).初始化(恢复值, 预设颜色[4], Heal, 0.6f);

    protected override void Step()
    {
        float dt = Clock.Delta;
        age += dt;
        if (age <= 停留时间) return;
        Node.LocalPosition += new Vector2(0, 移动速度 * dt);
        颜色 = 颜色 with { A = 颜色.A - dt * 销毁速度 };
        if (颜色.A <= 0) ObjectPool.Instance.PushObject(Node);
    }

    protected override void Draw(DrawList list)
    {
        // Starts half as large again and shrinks to normal size within PopSeconds: scale 1.5 at
        // age 0, 1.25 at 0.05, and 1 from 0.1 on.
        using var popped = list.Placed(Vector2.Zero, scale: 1 + 0.5f * Math.Max(0, 1 - age / PopSeconds));
        list.Text(text ??= Value.ToString(), Vector2.Zero, style, 颜色, align: 0.5f);
    }

    /// <summary>
    /// Text size grows with the square of the argument while the outline grows in line with it: 8
    /// gives 67.2, 10 gives 105.
    /// </summary>
    static TextStyle Style(float fontSize) => new(fontSize * fontSize * 1.05f, Bold: true, Italic: true, Outline: fontSize, Color.Hex(0x1A1426));

    static 伤害跳字 At(Vector2 position)
    {
        var node = ObjectPool.Instance.GetObject(伤害跳字预制体);
        node.Position = position;
        return node.Get<伤害跳字>()!;
    }

    /// <summary>
    /// A reused instance still holds its last number, so every changing field is set here; clearing
    /// text makes Draw format the new value.
    /// </summary>
    void 初始化(int value, Color color, TextStyle size, float stay) => (Value, 颜色, style, 停留时间, text, age) = (value, color, size, stay, null, 0);
}
