using System.Security.Cryptography;
using System.Text;

namespace Orlet;

/// <summary>
/// HMAC-SHA256 under the client secret. Each purpose signs its own name too, so one signature cannot pass for another.
/// </summary>
internal sealed class Signature(string purpose)
{
    public static readonly Signature Login = new("login");
    public static readonly Signature Time = new("time");
    public static readonly Signature Configuration = new("config");

    public string Sign(string secret, string text) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes($"{purpose}:{text}")));

    public bool Matches(string secret, string text, string? signature) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(Sign(secret, text)), Encoding.UTF8.GetBytes(signature ?? ""));
}
