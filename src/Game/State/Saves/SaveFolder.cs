namespace ScrollArena.Game.State;

/// <summary>A world's save files, handled so that no crash, full disk or damaged file costs more than it must.</summary>
public sealed class SaveFolder(ISaveStorage storage)
{
    static readonly WorldLocal<SaveFolder> current = new(() => new(new MemoryStorage()));

    // These may still hold the player's progress, so nothing is written over them until they have been read.
    readonly HashSet<string> unread = [];

    public static SaveFolder Current
    {
        get => current.Value!;
        set => current.Value = value;
    }

    public ISaveStorage Storage => storage;

    /// <summary>What went wrong, in the player's words, until it has been shown.</summary>
    public Queue<string> Troubles { get; } = [];

    /// <summary>Leaves the file wholly old or wholly new. A failure is told to the player and returns false.</summary>
    public bool Write(string file, byte[] bytes)
    {
        string draft = file + ".tmp";
        try
        {
            if (unread.Contains(file)) throw new IOException("The file could not be read, so it is not written over.");
            SaveSystem.创建存档文件夹();
            storage.Write(draft, bytes);
            storage.Move(draft, file);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Tell($"保存失败（{file}），原存档未改动，请检查磁盘空间与权限。", error);
            return false;
        }
    }

    /// <summary>What the reader returns, or null after telling the player why not. A damaged file is kept under another name.</summary>
    public T? ReadOrSetAside<T>(string file, Func<T?> read) where T : class
    {
        try
        {
            unread.Remove(file);
            try { return read(); }
            catch (InvalidDataException damage)
            {
                string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged{n}").First(name => !storage.Exists(name));
                storage.Move(file, aside);
                Tell($"存档已损坏，已另存为 {aside}，这部分将重新开始记录。", damage);
            }
        }
        catch (Exception error) when (IsDiskError(error))
        {
            unread.Add(file);
            Tell($"无法读取存档（{file}），在读取成功前不会覆盖它。", error);
        }

        return null;
    }

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    void Tell(string trouble, Exception error)
    {
        Log.Write($"{trouble} {error.Message}");
        if (!Troubles.Contains(trouble)) Troubles.Enqueue(trouble);
    }
}
