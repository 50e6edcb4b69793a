using System.Security.Cryptography;

namespace Orlet;

/// <summary>AES-GCM under a key that is made on this install and kept in an owner-only file.</summary>
internal sealed class InstallCipher
{
    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;
    private const int HeaderLength = NonceLength + TagLength;

    private readonly SnapshotFile keyFile;
    private readonly byte[] key;

    public InstallCipher(string keyPath)
    {
        keyFile = new SnapshotFile(keyPath);
        var stored = keyFile.Load(
            bytes => bytes.Length == KeyLength ? bytes : throw new CryptographicException("The key is cut short."));
        key = stored ?? RandomNumberGenerator.GetBytes(KeyLength);
        if (stored is null)
            keyFile.Stage(() => key);
    }

    /// <summary>The key file is there but cannot be read now: nothing sealed under this run's key can be opened later.</summary>
    public bool IsHeld => keyFile.IsHeld;

    /// <summary>The nonce, the tag and the cipher text. A new key reaches the disk before anything that needs it.</summary>
    public byte[] Seal(byte[] plain)
    {
        keyFile.Flush();
        var box = new byte[HeaderLength + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceLength));
        using var aes = new AesGcm(key, TagLength);
        aes.Encrypt(box.AsSpan(0, NonceLength), plain, box.AsSpan(HeaderLength), box.AsSpan(NonceLength, TagLength));
        return box;
    }

    /// <exception cref="CryptographicException">The box is damaged, or was sealed under another key.</exception>
    public byte[] Open(byte[] box)
    {
        if (box.Length < HeaderLength)
            throw new CryptographicException("The content is cut short.");

        var plain = new byte[box.Length - HeaderLength];
        using var aes = new AesGcm(key, TagLength);
        aes.Decrypt(box.AsSpan(0, NonceLength), box.AsSpan(HeaderLength), box.AsSpan(NonceLength, TagLength), plain);
        return plain;
    }
}
