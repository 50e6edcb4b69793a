using System.Buffers.Binary;
using System.Text;
using SharpCompress.Compressors.LZMA;

namespace Orlet;

/// <summary>The two encodings of a stored value: the text itself, or the Base64 of its LZMA-alone form.</summary>
public static class ValueCodec
{
    public const string Raw = "SDKv1";
    public const string Compressed = "SDKv2";

    private const int DictionaryBytes = 16384;
    private const int PropertiesLength = 5;
    private const int HeaderLength = PropertiesLength + sizeof(long);
    private const int MaxValueBytes = 16 << 20;
    private const int ChunkBytes = 16384;

    public static (string Value, string Encoding) Encode(string text, Storage.UploadMode mode) =>
        mode == Storage.UploadMode.ModeRaw
            ? (text, Raw)
            : (Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(text))), Compressed);

    /// <summary>Null when the value cannot be decoded.</summary>
    public static string? Decode(string value, string encoding)
    {
        if (encoding != Compressed)
            return encoding == Raw ? value : null;

        try
        {
            return Decompress(Convert.FromBase64String(value)) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
        }
        catch (Exception)
        {
            // The decoder reports damage through types that are not public, and through plain index errors.
            return null;
        }
    }

    private static byte[] Compress(byte[] bytes)
    {
        using var body = new MemoryStream();
        var header = new byte[HeaderLength];
        using (var lzma = LzmaStream.Create(new LzmaEncoderProperties(false, DictionaryBytes), false, body))
        {
            lzma.Properties.CopyTo(header, 0);
            lzma.Write(bytes);
        }

        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(PropertiesLength), bytes.Length);
        return [.. header, .. body.ToArray()];
    }

    /// <summary>Memory grows with what really comes out of the stream, never with the sizes that the header claims.</summary>
    private static byte[]? Decompress(byte[] packed)
    {
        if (packed.Length < HeaderLength)
            return null;

        var length = BinaryPrimitives.ReadInt64LittleEndian(packed.AsSpan(PropertiesLength));
        if (length is < 0 or > MaxValueBytes || BinaryPrimitives.ReadUInt32LittleEndian(packed.AsSpan(1)) > DictionaryBytes)
            return null;

        if (length == 0)
            return [];

        using var body = new MemoryStream(packed, HeaderLength, packed.Length - HeaderLength);
        using var lzma = LzmaStream.Create(packed[..PropertiesLength], body, body.Length, length);
        using var plain = new MemoryStream();
        lzma.CopyTo(plain, ChunkBytes);
        return plain.Length == length ? plain.ToArray() : null;
    }
}
