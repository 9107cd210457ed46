using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace CompressString;

/// <summary>Packs a text as Base64 of its UTF-8 byte count (four bytes, little-endian) followed by those bytes in GZip.</summary>
public static class StringCompressor
{
    private const int PrefixLength = sizeof(int);
    private const int ChunkLength = 4096;

    public static string CompressString(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Span<byte> prefix = stackalloc byte[PrefixLength];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, bytes.Length);

        using var packed = new MemoryStream();
        packed.Write(prefix);
        using (var zip = new GZipStream(packed, CompressionMode.Compress, leaveOpen: true))
            zip.Write(bytes);
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">The stated length is missing or is not the length of the content.</exception>
    public static string DecompressString(string compressedText)
    {
        var packed = Convert.FromBase64String(compressedText);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(packed, out var statedLength))
            throw new InvalidDataException("The compressed text has no length.");

        // The stated length is only compared: memory grows with what really comes out, and stops once that is too much.
        using var zip = new GZipStream(new MemoryStream(packed[PrefixLength..]), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ChunkLength];
        while (unpacked.Length <= statedLength && zip.Read(chunk) is > 0 and var count)
            unpacked.Write(chunk[..count]);

        return unpacked.Length == statedLength
            ? Encoding.UTF8.GetString(unpacked.ToArray())
            : throw new InvalidDataException($"The compressed text does not hold the {statedLength} bytes it states.");
    }
}
