using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace ScrollArena.Game.State;

/// <summary>One save file: a record as compact JSON, framed as a single MS-NRBF string.</summary>
/// <param name="writeName">What the log calls the part when it is written.</param>
/// <param name="readName">What it calls the part when it is read.</param>
public sealed class SavePart<T>(string file, JsonTypeInfo<T> json, string writeName, string readName) where T : class
{
    const byte MessageEnd = 0x0B;

    public string File => file;

    // The stream header (root id 1, header id -1, version 1.0), then the start of string object 1.
    static ReadOnlySpan<byte> Opening => [0x00, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 0x06, 1, 0, 0, 0];

    public byte[] Encode(T record)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Opening);
        writer.Write(JsonSerializer.Serialize(record, json));
        writer.Write(MessageEnd);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not such a record.</exception>
    public T Decode(byte[] bytes)
    {
        try
        {
            // Checked first so that the decoder is never asked to unpack anything but a string.
            if (bytes.AsSpan().StartsWith(Opening) && NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> text)
                return JsonSerializer.Deserialize(text.Value, json) ?? throw new JsonException("The record is null.");
            throw new SerializationException("The file does not hold one string.");
        }
        catch (Exception error) when (error is SerializationException or JsonException or IOException or FormatException
            or DecoderFallbackException or NotSupportedException)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    internal bool Write(T record)
    {
        bool written = SaveFolder.Current.Write(file, Encode(record));
        if (written) Log.Write($"{writeName}存档完成！！");
        return written;
    }

    internal T? Read()
    {
        var storage = SaveFolder.Current.Storage;
        var record = storage.Exists(file) ? Decode(storage.Read(file)) : null;
        Log.Write(record is null ? $"{readName}读档失败！！" : $"{readName}读档完成！！");
        return record;
    }
}
