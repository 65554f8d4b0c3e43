using ScrollArena.Game.State;

namespace ScrollArena.Tests.State;

/// <summary>A disk that dies at a chosen operation, halfway through if that is a write, and stays dead.</summary>
sealed class FailingStorage(MemoryStorage disk) : ISaveStorage
{
    public int OperationsLeft { get; set; } = int.MaxValue;

    public bool HasFailed => OperationsLeft < 0;

    public string Location => disk.Location;

    MemoryStorage Disk => OperationsLeft-- > 0 ? disk : throw new IOException("The disk has failed.");

    public bool CreateFolder() => Disk.CreateFolder();

    public bool Exists(string file) => disk.Exists(file);

    public byte[] Read(string file) => Disk.Read(file);

    public void Move(string file, string newName) => Disk.Move(file, newName);

    public void Write(string file, byte[] bytes)
    {
        if (OperationsLeft == 0) disk.Write(file, bytes[..(bytes.Length / 2)]);
        Disk.Write(file, bytes);
    }
}
