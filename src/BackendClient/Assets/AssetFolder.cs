namespace Orlet;

/// <summary>Where assets lie on the device: finished ones under their names, unfinished ones apart from them.</summary>
internal sealed class AssetFolder
{
    private readonly string finished = Path.Combine(Application.Path, "assets_service");
    private readonly string partial = Path.Combine(Application.Path, "assets_partial");

    /// <summary>Null for a name that would lead out of the folder.</summary>
    public string? PathOf(string name) => FileNames.Inside(finished, name);

    public string? Find(string name) => PathOf(name) is { } path && File.Exists(path) ? path : null;

    /// <summary>
    /// Named after the content too, so that the start of one version is never continued with the rest of another.
    /// </summary>
    public string PartialPathOf(Assets.Info asset) => Path.Combine(partial, FileNames.Digest($"{asset.Name}\n{asset.Hash}"));

    /// <summary>Deletes every file that belongs to none of the assets, and lists the finished ones among them.</summary>
    public List<string> RemoveAllBut(IReadOnlyCollection<Assets.Info> current)
    {
        Sweep(partial, current.Select(PartialPathOf));
        return Sweep(finished, current.Select(asset => PathOf(asset.Name)).OfType<string>());
    }

    private static List<string> Sweep(string folder, IEnumerable<string> keep)
    {
        if (!Directory.Exists(folder))
            return [];

        var obsolete = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Except(keep).ToList();
        obsolete.ForEach(File.Delete);
        return obsolete;
    }
}
