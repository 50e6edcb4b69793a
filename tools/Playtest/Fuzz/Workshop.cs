using System.Text.Json;

namespace Playtest.Fuzz;

/// <summary>What was kept of the stored progress after the real run.</summary>
/// <param name="Sign">The chosen sign, as saved.</param>
public sealed record Progress(int LevelNumber, double Wallet, string Sign);

/// <summary>
/// The folder that the cases are made from: the data folder of a real run, the sources with their real values, and the
/// progress that every case must keep.
/// </summary>
public sealed record Workshop(string Folder, IReadOnlyList<Source> Sources, Progress Progress)
{
    private const string FileName = "workshop.json";

    public string Baseline => Path.Combine(Folder, "baseline");

    public static Workshop Open(string folder) =>
        JsonSerializer.Deserialize<Workshop>(File.ReadAllText(Path.Combine(folder, FileName)))! with { Folder = folder };

    public void Write() => File.WriteAllText(Path.Combine(Folder, FileName), JsonSerializer.Serialize(this));

    public Source? SourceNamed(string name) => Sources.FirstOrDefault(source => source.Name == name);

    /// <summary>A fresh folder for a case, holding a copy of the real run's data unless the game is to start for the first time.</summary>
    public string CaseFolder(int id, bool firstStart)
    {
        var folder = Path.Combine(Folder, "cases", $"{id}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        if (firstStart)
            Directory.CreateDirectory(Path.Combine(folder, "data"));
        else
            CopyFolder(Baseline, Path.Combine(folder, "data"));
        return folder;
    }

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
