/*
 * Defines the records that SavePart stores as JSON and the mending of values read back. SaveJson
 * supplies the generated metadata and sends each Vector2 through PointConverter. It refuses an
 * explicit null for a list, so mending only has to deal with short lists and numbers out of range.
 * Play data is mended by Mended, while 存档读档脚本 checks settings and rewards as it takes them up,
 * with the SaveMending helpers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ScrollArena.Game.State;

// The names and the order of these properties are the file format, the unused ones too.

public sealed class 存档类基本
{
    public float 版本号 { get; set; }
    public int 金币数量 { get; set; }
    public int 勾玉数量 { get; set; }
    public string 存档验证 { get; set; } = "";
}

public sealed class 存档类设置
{
    public const int BackdropCount = 4;

    public float 背景音量 { get; set; } = 1;
    public float 音效音量 { get; set; } = 1;
    public bool 是否动态模糊 { get; set; } = true;
    public bool 是否屏幕抖动 { get; set; } = true;
    public bool 是否练习场关闭暴击 { get; set; }
    public bool 是否无尽匹配乱入 { get; set; }
    public int 主界面序号 { get; set; }
}

public sealed class 存档类键位
{
    /// <summary>
    /// With fewer than 18 entries the keys in use stay as they are; an undefined key falls back to
    /// its default.
    /// </summary>
    public List<Key> 电脑按键 { get; set; } = [];
    public List<Vector2> 手机键位 { get; set; } = [];
    public List<float> 手机按键缩放 { get; set; } = [];
}

public sealed class 存档类奖励
{
    /// <summary>
    /// Must stay above the highest Unlock number, 41, because each flag is stored at the index of
    /// its number.
    /// </summary>
    public const int Length = 200;

    public List<bool> 是否解锁奖励 { get; set; } = [];
    /// <summary>
    /// Index 1 holds the lottery charge, 2 and 3 the counters of Quendrax and Pelvorn.
    /// </summary>
    public List<int> 奖池抽奖次数 { get; set; } = [];
    public List<float> 备用浮点存档数据 { get; set; } = [];

    public static 存档类奖励 NewGame() => new() { 是否解锁奖励 = [.. new bool[Length]], 奖池抽奖次数 = [.. new int[Length]] };
}

public sealed class 存档类玩法
{
    public const int Slots = 3, TopFloor = 400, BlessingKinds = 12, ChallengeScores = 42;

    public int 无尽当前奥义点 { get; set; }
    public int 无尽当前存档序号 { get; set; }
    public int 无尽下局增幅 { get; set; }
    public float 无尽当前能量 { get; set; }
    public float 无尽当前血量比例 { get; set; }
    public bool 无尽是否再战 { get; set; }
    public int 无尽试炼当前层 { get; set; }
    public int 无尽试炼最高层 { get; set; }
    public int Ruvalsk最高分 { get; set; }
    public List<int> 无尽试炼小祝福 { get; set; } = [];
    public List<int> 无尽试炼中祝福 { get; set; } = [];
    public List<int> 无尽试炼大祝福 { get; set; } = [];
    public List<int> 强者挑战最高分 { get; set; } = [];
    public List<int> 肉鸽整型存档数据 { get; set; } = [];
    public List<float> 肉鸽浮点存档数据 { get; set; } = [];
    public List<bool> 肉鸽布尔存档数据 { get; set; } = [];

    /// <summary>
    /// Mended completes the record: the current floor goes from 0 to 1, and each empty blessing
    /// list gets twelve zeros.
    /// </summary>
    public static 存档类玩法 NewGame() => new 存档类玩法 { 无尽当前奥义点 = 2, 无尽当前血量比例 = 1 }.Mended();

    /// <summary>Brings what a file held into the ranges that the game can play with.</summary>
    internal 存档类玩法 Mended()
    {
        无尽当前奥义点 = Math.Max(0, 无尽当前奥义点);
        无尽当前存档序号 = Math.Clamp(无尽当前存档序号, 0, Slots - 1);
        // NaN and infinity become 0 here, not the upper bound.
        无尽当前能量 = 无尽当前能量.Within(0, 1e6f, otherwise: 0);
        无尽当前血量比例 = 无尽当前血量比例.Within(0, 1000, otherwise: 1);
        // Beating the top floor leaves the count one above it.
        无尽试炼当前层 = Math.Clamp(无尽试炼当前层, 1, TopFloor + 1);
        无尽试炼最高层 = Math.Clamp(无尽试炼最高层, 0, TopFloor + 1);
        foreach (var counts in (List<int>[])[无尽试炼小祝福, 无尽试炼中祝福, 无尽试炼大祝福])
        {
            // Padding first makes all twelve indexes valid for the loop; entries beyond them are
            // kept untouched.
            counts.PadTo(BlessingKinds);
            for (int i = 0; i < BlessingKinds; i++) counts[i] = Math.Clamp(counts[i], 0, 9999);
        }

        // Only the length is mended; the scores stay as they were read.
        强者挑战最高分.PadTo(ChallengeScores);
        return this;
    }
}

static class SaveMending
{
    /// <summary>
    /// A list of 5 padded to 12 gains 7 default values, and a longer one is not cut.
    /// </summary>
    public static void PadTo<T>(this List<T> list, int count) where T : struct => list.AddRange(new T[Math.Max(0, count - list.Count)]);

    /// <summary>
    /// Math.Clamp lets NaN through, so finiteness is tested first.
    /// </summary>
    public static float Within(this float value, float min, float max, float otherwise) =>
        float.IsFinite(value) ? Math.Clamp(value, min, max) : otherwise;
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, Converters = [typeof(PointConverter)],
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(存档类基本)), JsonSerializable(typeof(存档类设置)), JsonSerializable(typeof(存档类键位))]
[JsonSerializable(typeof(存档类奖励)), JsonSerializable(typeof(存档类玩法)), JsonSerializable(typeof(PointConverter.Point))]
sealed partial class SaveJson : JsonSerializerContext;

/// <summary>
/// Converts by way of Point, a separate type, so the nested call does not come back to this
/// converter. Its attributes fix the names in the file as x and y.
/// </summary>
sealed class PointConverter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var (x, y) = JsonSerializer.Deserialize(ref reader, SaveJson.Default.Point);
        return new(x, y);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new(value.X, value.Y), SaveJson.Default.Point);

    internal readonly record struct Point([property: JsonPropertyName("x")] float X, [property: JsonPropertyName("y")] float Y);
}
