/*
 * Pins down the bytes and JSON of the save files and how the game treats content that is missing,
 * out of range or mangled. Tests put files straight into a MemoryStorage, or let the game write
 * them there, then compare the game's static state with the stored bytes. Framed wraps JSON the
 * way a part file is stored and Text unwraps it again.
 */
using System.Formats.Nrbf;
using System.Text.Json.Nodes;
using CsCheck;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.State;

public class SaveFormatTests
{
    static readonly string[] Parts = ["基本", "设置", "奖励", "玩法"];

    readonly MemoryStorage storage = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with an empty storage and a
    /// game created on it.
    /// </summary>
    public SaveFormatTests() => ScrollArenaGame.Create(1, storage);

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    [Fact]
    public void Every_part_file_is_one_NRBF_string_of_JSON_in_field_order()
    {
        Global.金币数量 = 42;
        Global.SetUnlocked(Unlock.是否解锁Abrisov);
        Global.SetUnlocked(Unlock.解锁Pelvorn);
        foreach (string part in Parts.Append("键位")) 存档读档脚本.保存存档(part);
        // Five parts were asked for but only four files exist: saving the key part this way writes
        // none, and its file comes from the next call.
        Assert.Equal(4, storage.Files.Count);
        SaveSystem.创建具体存档(new 存档类键位 { 电脑按键 = [Key.J, Key.Keypad1], 手机键位 = [new(1.5f, -2)] });

        Assert.StartsWith("""{"版本号":1.3,"金币数量":42,"勾玉数量":0,"存档验证":""", Text("game_Base.txt"));
        Assert.Equal("""{"电脑按键":[106,257],"手机键位":[{"x":1.5,"y":-2}],"手机按键缩放":[]}""", Text("game_Key130.txt"));
        Assert.StartsWith("""{"背景音量":1,"音效音量":1,"是否动态模糊":""", Text("game_Setting128.txt"));
        Assert.EndsWith(""","肉鸽浮点存档数据":[],"肉鸽布尔存档数据":[]}""", Text("game_Play130.txt"));
        var rewards = JsonNode.Parse(Text("game_Reward112.txt"))!;
        // Of the two unlocks set above, one is stored as a flag at index 32 and the other as a
        // count of 1 at index 3, in lists padded to 200 entries.
        Assert.Equal(Enumerable.Range(0, 200).Select(i => i == 32), rewards["是否解锁奖励"]!.AsArray().GetValues<bool>());
        Assert.Equal(Enumerable.Range(0, 200).Select(i => i == 3 ? 1 : 0), rewards["奖池抽奖次数"]!.AsArray().GetValues<int>());
    }

    [Fact]
    public void Missing_fields_take_defaults_wild_values_are_tamed_and_unknown_entries_survive()
    {
        storage.Files["game_Base.txt"] = Framed("""{"金币数量":-5,"勾玉数量":7,"other":[1]}""");
        storage.Files["game_Setting128.txt"] = Framed("""{"背景音量":9,"主界面序号":17}""");
        storage.Files["game_Reward112.txt"] = Framed("""{"是否解锁奖励":[true,true],"奖池抽奖次数":[]}""");
        storage.Files["game_Play130.txt"] = Framed("""{"无尽当前存档序号":8,"无尽试炼当前层":-3,"无尽试炼小祝福":[4]}""");
        foreach (string part in Parts) 存档读档脚本.读取存档(part);
        // Saving straight after loading lets the checks through SaveSystem see the corrected
        // values: slot 8 comes back as 2, level -3 as 1, and the empty draw list with 200 entries.
        foreach (string part in Parts) 存档读档脚本.保存存档(part);

        Assert.Equal((0, 1f, 1f, true, 0), (Global.金币数量, Global.背景音量, Global.音效音量, Global.是否屏幕抖动, Global.主界面序号));
        Assert.True(Global.IsUnlocked(Unlock.是否解锁Rimbastel));
        var (rewards, play) = (SaveSystem.读取奖励存档()!, SaveSystem.读取玩法存档()!);
        Assert.Equal((7, true, 200), (SaveSystem.读取基本存档()!.勾玉数量, rewards.是否解锁奖励[0], rewards.奖池抽奖次数.Count));
        Assert.Equal((2, 1, 4, 12), (play.无尽当前存档序号, play.无尽试炼当前层, play.无尽试炼小祝福[0], play.无尽试炼大祝福.Count));
    }

    [Theory]
    [InlineData(17, Key.J)]
    [InlineData(18, Key.Z)]
    [InlineData(20, Key.Z)]
    public void Stored_keys_apply_only_as_a_full_set_and_never_to_the_emotes(int stored, Key attack)
    {
        // With stored = 17 this is Z, the invalid 9999 and fifteen X, one short of a full set, so
        // the attack key stays J. From 18 on Z applies, 9999 falls back to U, and index 18 stays Q
        // even when 20 keys are stored.
        SaveSystem.创建具体存档(new 存档类键位 { 电脑按键 = [Key.Z, (Key)9999, .. Enumerable.Repeat(Key.X, stored - 2)] });
        Assert.Equal((attack, Key.U, Key.Q, true), (Global.电脑按键[0], Global.电脑按键[1], Global.电脑按键[18], Global.是否按键修改));
    }

    [Fact]
    public void Endless_slots_keep_their_own_runs()
    {
        EndlessSaveMgr.EnsureDirectoryAndDefaultFile();
        Assert.Equal(531, storage.Files[EndlessSaveMgr.SavePath].Length);

        // Fetched once and read after both switches, so switching has to refill this same object
        // rather than replace it.
        var play = 存档读档脚本.存档实例玩法;
        (play.无尽试炼当前层, play.无尽试炼最高层, play.无尽当前血量比例, play.无尽试炼中祝福[2]) = (30, 29, 1.5f, 6);
        // Leaving slot 0 stores its run, with level 30 at byte 17 of the file, and slot 2 starts
        // at level 1. The highest level, 29, is shared and does not change with the slot.
        存档读档脚本.无尽试炼切换存档(0, 2);
        Assert.Equal((2, 1, 29, 0), (play.无尽当前存档序号, play.无尽试炼当前层, play.无尽试炼最高层, play.无尽试炼中祝福[2]));
        Assert.Equal(30, BitConverter.ToInt32(storage.Files[EndlessSaveMgr.SavePath], 17));
        存档读档脚本.无尽试炼切换存档(2, 0);
        Assert.Equal((30, 1.5f, 6), (play.无尽试炼当前层, play.无尽当前血量比例, play.无尽试炼中祝福[2]));
    }

    /// <summary>
    /// The framing is valid in each case, so only the JSON can cause the error: a wrong root, a
    /// null list, a number for a flag, and a number too large for a count.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"是否解锁奖励":null}""")]
    [InlineData("""{"是否解锁奖励":[3]}""")]
    [InlineData("""{"奖池抽奖次数":[1e99]}""")]
    public void Wrong_JSON_is_a_clean_error(string json) =>
        Assert.Throws<InvalidDataException>(() => SaveSystem.Rewards.Decode(Framed(json)));

    [Fact]
    public void A_mangled_file_is_either_read_or_set_aside_whole_and_the_others_are_untouched()
    {
        foreach (string part in Parts) 存档读档脚本.保存存档(part);
        SaveSystem.创建具体存档(new 存档类键位 { 电脑按键 = [.. 全局管理脚本.DefaultKeys], 手机键位 = [new(3, 4)], 手机按键缩放 = [1] });
        EndlessSaveMgr.EnsureDirectoryAndDefaultFile();

        var mangled = Gen.Int[0, storage.Files.Count - 1].Select(storage.Files.Keys.ElementAt)
            .SelectMany(file => Mangle(storage.Files[file]).Select(bytes => (file, bytes)));
        mangled.Sample((file, bytes) =>
        {
            var disk = new MemoryStorage();
            // The arrays are shared, not copied, so Assert.Same below can tell an untouched file
            // from one rewritten with equal bytes.
            foreach (var (name, whole) in storage.Files) disk.Files[name] = name == file ? bytes : whole;
            ScrollArenaGame.Create(1, disk);
            foreach (string part in Parts) 存档读档脚本.读取存档(part);
            // The endless file is not among Parts and has to be read on its own.
            SaveFolder.Current.ReadOrSetAside(EndlessSaveMgr.SavePath, EndlessSaveMgr.Load);

            // Some manglings leave a readable file, so both outcomes are allowed, but either way
            // the bytes must survive unaltered, under the old name or the set-aside one.
            Assert.Same(bytes, disk.Files[SaveFolder.Current.Troubles.Count > 0 ? file + ".damaged1" : file]);
            Assert.All(storage.Files.Where(other => other.Key != file), other => Assert.Same(other.Value, disk.Files[other.Key]));
            存档读档脚本.无尽试炼切换存档(0, 1);
            // A damaged file must not block later saves. The sampling runs on one thread because
            // each game created replaces the static state.
            Assert.All(Parts, part => Assert.True(存档读档脚本.保存存档(part)));
        }, iter: 3000, threads: 1);
    }

    /// <summary>
    /// Yields a cut-off file, a run of zeros, a file with one bit flipped, or one whose last byte
    /// is replaced by up to 40 random bytes. Flips favour the first 31 bytes and the last one,
    /// which an even spread over a long file would seldom hit.
    /// </summary>
    static Gen<byte[]> Mangle(byte[] whole) => Gen.OneOf(
        Gen.Int[0, whole.Length - 1].Select(length => whole[..length]),
        Gen.Int[0, whole.Length].Select(length => new byte[length]),
        Gen.Select(Gen.OneOf(Gen.Int[0, 30], Gen.Int[0, whole.Length - 1], Gen.Const(whole.Length - 1)), Gen.Int[0, 7],
            (at, bit) => whole.Select((value, i) => (byte)(i == at ? value ^ 1 << bit : value)).ToArray()),
        Gen.Byte.Array[0, 40].Select(byte[] (tail) => [.. whole[..^1], .. tail]));

    /// <summary>
    /// BinaryWriter puts the length prefix before the UTF-8 text, so the JSON can be of any length
    /// between the fixed opening bytes and the closing one.
    /// </summary>
    static byte[] Framed(string json)
    {
        var bytes = new MemoryStream();
        bytes.Write(Convert.FromHexString("0001000000FFFFFFFF01000000000000000601000000"));
        new BinaryWriter(bytes).Write(json);
        return [.. bytes.ToArray(), 0x0B];
    }

    string Text(string file) => System.Text.RegularExpressions.Regex.Unescape(
        ((PrimitiveTypeRecord<string>)NrbfDecoder.Decode(new MemoryStream(storage.Files[file]))).Value);
}
