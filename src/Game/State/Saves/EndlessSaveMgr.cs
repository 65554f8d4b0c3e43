/*
 * Keeps parked endless runs as plain binary with no header or slot count, so reader and writer
 * must agree on the order and on three slots. Load creates the file on first use and reads it
 * through Decode; Save replaces it whole through SaveFolder. Of takes a slot from the live play
 * record and CopyTo puts one back, both passing the blessing lists by reference.
 */
namespace ScrollArena.Game.State;

/// <summary>The endless trial's three slots, one after another in one binary file.</summary>
public static class EndlessSaveMgr
{
    public const string SavePath = "EndlessSave100.txt";

    public static 存档类无尽备份[] NewSlots() => [.. Enumerable.Range(0, 存档类玩法.Slots).Select(_ => 存档类无尽备份.Of(存档类玩法.NewGame()))];

    public static void EnsureDirectoryAndDefaultFile()
    {
        if (!SaveFolder.Current.Storage.Exists(SavePath)) Save(NewSlots());
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static 存档类无尽备份[] Load()
    {
        EnsureDirectoryAndDefaultFile();
        return Decode(SaveFolder.Current.Storage.Read(SavePath));
    }

    /// <exception cref="InvalidDataException">The bytes are not three slots.</exception>
    public static 存档类无尽备份[] Decode(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // Bytes after the third slot are ignored, while a shortfall becomes the
        // InvalidDataException that ReadOrSetAside treats as damage.
        try { return [.. Enumerable.Range(0, 存档类玩法.Slots).Select(_ => 存档类无尽备份.ReadFromStream(reader))]; }
        catch (EndOfStreamException error) { throw new InvalidDataException($"{SavePath} ends too soon.", error); }
    }

    /// <summary>
    /// Needs all three slots in one call, as fewer would make Decode run out of bytes.
    /// </summary>
    public static bool Save(params 存档类无尽备份[] slots)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (var slot in slots) slot.WriteToStream(writer);
        return SaveFolder.Current.Write(SavePath, bytes.ToArray());
    }
}

/// <summary>One run of the endless trial, put by while another is played.</summary>
public sealed record 存档类无尽备份(
    int 无尽当前奥义点, int 无尽下局增幅, float 无尽当前能量, float 无尽当前血量比例, bool 无尽是否再战, int 无尽试炼当前层,
    List<int> 无尽试炼小祝福, List<int> 无尽试炼中祝福, List<int> 无尽试炼大祝福)
{
    /// <summary>The run in play. The boost for the next floor is not put by with it.</summary>
    public static 存档类无尽备份 Of(存档类玩法 play) => new(
        play.无尽当前奥义点, 0, play.无尽当前能量, play.无尽当前血量比例, play.无尽是否再战, play.无尽试炼当前层,
        play.无尽试炼小祝福, play.无尽试炼中祝福, play.无尽试炼大祝福);

    /// <summary>
    /// Constructor arguments are evaluated from left to right, so this order must match
    /// WriteToStream field for field.
    /// </summary>
    public static 存档类无尽备份 ReadFromStream(BinaryReader reader) => new(
        reader.ReadInt32(), reader.ReadInt32(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadBoolean(), reader.ReadInt32(),
        ReadList(reader), ReadList(reader), ReadList(reader));

    /// <summary>
    /// A new slot takes 177 bytes: 21 for the six single values, then 52 for each list, which is a
    /// count and twelve numbers.
    /// </summary>
    public void WriteToStream(BinaryWriter writer)
    {
        writer.Write(无尽当前奥义点);
        writer.Write(无尽下局增幅);
        writer.Write(无尽当前能量);
        writer.Write(无尽当前血量比例);
        writer.Write(无尽是否再战);
        writer.Write(无尽试炼当前层);
        WriteList(writer, 无尽试炼小祝福);
        WriteList(writer, 无尽试炼中祝福);
        WriteList(writer, 无尽试炼大祝福);
    }

    /// <summary>
    /// Leaves 无尽下局增幅 in play as it was. 无尽试炼切换存档 calls Mended afterwards, because these values come
    /// from the file unchecked.
    /// </summary>
    public void CopyTo(存档类玩法 play)
    {
        (play.无尽当前奥义点, play.无尽当前能量, play.无尽当前血量比例) = (无尽当前奥义点, 无尽当前能量, 无尽当前血量比例);
        (play.无尽是否再战, play.无尽试炼当前层) = (无尽是否再战, 无尽试炼当前层);
        (play.无尽试炼小祝福, play.无尽试炼中祝福, play.无尽试炼大祝福) = (无尽试炼小祝福, 无尽试炼中祝福, 无尽试炼大祝福);
    }

    static List<int> ReadList(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        // Tested before any entry is read: with 10 bytes left at most 2 entries fit, so a count of
        // 3 or -1 is damage.
        if (count < 0 || count > (reader.BaseStream.Length - reader.BaseStream.Position) / sizeof(int))
            throw new InvalidDataException($"A list cannot have {count} entries here.");
        return [.. Enumerable.Range(0, count).Select(_ => reader.ReadInt32())];
    }

    static void WriteList(BinaryWriter writer, List<int> list)
    {
        writer.Write(list.Count);
        foreach (int entry in list) writer.Write(entry);
    }
}
