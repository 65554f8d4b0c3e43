namespace ScrollArena.Game.State;

/// <summary>The few file operations that saving needs, within the save folder. Each may fail as the disk does.</summary>
public interface ISaveStorage
{
    /// <summary>The app's data folder, for the log.</summary>
    string Location { get; }

    /// <summary>False when the save folder was there already.</summary>
    bool CreateFolder();

    bool Exists(string file);

    byte[] Read(string file);

    /// <summary>Returns once the bytes are on the disk. A failure may leave any part of them.</summary>
    void Write(string file, byte[] bytes);

    /// <summary>Renames in one step, replacing a file of the new name.</summary>
    void Move(string file, string newName);
}

/// <param name="dataFolder">The app's data folder. Saves go into a folder of their own within it.</param>
public sealed class DiskStorage(string dataFolder) : ISaveStorage
{
    const int LargestFile = 1 << 20;

    readonly string folder = Path.Combine(dataFolder, "game_SaveData");

    public string Location => dataFolder;

    public bool CreateFolder() => !Directory.Exists(folder) && Directory.CreateDirectory(folder).Exists;

    public bool Exists(string file) => File.Exists(PathOf(file));

    public byte[] Read(string file) => new FileInfo(PathOf(file)).Length <= LargestFile
        ? File.ReadAllBytes(PathOf(file))
        : throw new InvalidDataException($"{file} is far too large to be a save.");

    public void Write(string file, byte[] bytes)
    {
        using var stream = File.Create(PathOf(file));
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string file, string newName) => File.Move(PathOf(file), PathOf(newName), overwrite: true);

    string PathOf(string file) => Path.Combine(folder, file);
}

/// <summary>Saves that last as long as this object, for tests and tools.</summary>
public sealed class MemoryStorage : ISaveStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public string Location => "(memory)";

    public bool CreateFolder() => false;

    public bool Exists(string file) => Files.ContainsKey(file);

    public byte[] Read(string file) => Files.GetValueOrDefault(file) ?? throw new FileNotFoundException(file);

    public void Write(string file, byte[] bytes) => Files[file] = bytes;

    public void Move(string file, string newName)
    {
        Files[newName] = Read(file);
        Files.Remove(file);
    }
}
