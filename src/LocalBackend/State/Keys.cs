using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace LocalBackend;

/// <summary>The install's secret, and the signatures and access tokens that rest on it.</summary>
internal sealed class Keys
{
    private const int SecretLength = 64;

    private readonly string rootSecret;

    /// <summary>Nothing stored depends on the secret, so one that is lost or cannot be saved is simply made again.</summary>
    public Keys(string path)
    {
        rootSecret = NewToken();
        var read = SafeFile.Read(path, byteLimit: 1024);
        try
        {
            if (read.State == StoredFileState.Unreadable)
                throw new IOException(read.Problem);
            if (Encoding.UTF8.GetString(read.Bytes) is { Length: SecretLength } stored)
                rootSecret = stored;
            else
                SafeFile.WriteText(path, rootSecret, ownerOnly: true);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The embedded backend's secret lasts for this run only: {exception.Message}");
        }
    }

    /// <summary>
    /// Derived from the secret, so that a client, which knows this much, still cannot make its own access tokens.
    /// </summary>
    public string ClientSecret => Mac(rootSecret, "client");

    public static string NewToken() => RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public string Sign(string purpose, string text) => Mac(ClientSecret, $"{purpose}:{text}");

    public bool IsSigned(string purpose, string text, string signature) => AreEqual(Sign(purpose, text), signature);

    public string AccessToken(string playerId, long expiry) =>
        $"{playerId}.{expiry}.{Mac(rootSecret, $"token:{playerId}.{expiry}")}";

    /// <summary>The id of the player whom a token stands for; null when it is forged or has expired.</summary>
    public string? PlayerOf(string token, DateTimeOffset now) =>
        token.Split('.') is [var playerId, var end, _]
        && long.TryParse(end, CultureInfo.InvariantCulture, out var expiry)
        && expiry > now.ToUnixTimeSeconds()
        && AreEqual(AccessToken(playerId, expiry), token)
            ? playerId
            : null;

    private static string Mac(string key, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));

    private static bool AreEqual(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));
}
