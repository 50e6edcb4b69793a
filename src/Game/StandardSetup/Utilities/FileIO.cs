namespace TamselGames.Utilities;

/// <summary>Text files by paths written with forward slashes. A failure goes to the caller.</summary>
public static class FileIO
{
    public static string SlashesToPlatformSeparator(string path) => path.Replace('/', Path.DirectorySeparatorChar);

    public static bool FolderExists(string path) => Directory.Exists(SlashesToPlatformSeparator(path));

    public static bool FileExists(string path) => File.Exists(SlashesToPlatformSeparator(path));

    public static void CreateFolder(string path) => Directory.CreateDirectory(SlashesToPlatformSeparator(path));

    public static void EnsureFolderExists(string path) => CreateFolder(path);

    public static void WriteFile(string path, string body) => SafeFile.WriteText(SlashesToPlatformSeparator(path), body);

    public static void WriteAllLines(string path, IEnumerable<string> lines) =>
        WriteFile(path, string.Concat(lines.Select(line => line + Environment.NewLine)));

    public static string? ReadFile(string path) => FileExists(path) ? File.ReadAllText(SlashesToPlatformSeparator(path)) : null;

    public static string[] ReadAllLines(string path) =>
        FileExists(path) ? File.ReadAllLines(SlashesToPlatformSeparator(path)) : [];

    public static void Deletefile(string path)
    {
        if (FileExists(path))
            File.Delete(SlashesToPlatformSeparator(path));
    }
}
