using System.Security.Cryptography;
using System.Text;

namespace Orlet;

/// <summary>Turns text from a server into file names without letting it choose where the file lies.</summary>
public static class FileNames
{
    private const int DigestLength = 16;

    /// <summary>The full path of the name inside the folder; null when it would lead anywhere else.</summary>
    public static string? Inside(string folder, string name)
    {
        var isPlain = name.Split('/').All(part =>
            part.Length > 0 && part[^1] is not ('.' or ' ') && !part.Any(c => char.IsControl(c) || @"\:*?""<>|".Contains(c)));
        if (!isPlain)
            return null;

        // The second test is for device names, which some systems resolve wherever they stand.
        var root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>A short name that stands for any text.</summary>
    internal static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..DigestLength];
}
