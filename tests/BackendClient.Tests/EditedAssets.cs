/*
 * Copies the files directly inside three asset folders into a temporary folder and points the
 * static AssetFiles.Root there, so an instance must be disposed before other code can read the
 * shipped assets again.
 */
namespace Orlet.Tests;

/// <summary>Until it is disposed, the samples, pages and settings come from a copy that a test may change.</summary>
internal sealed class EditedAssets : IDisposable
{
    private readonly TemporaryFolder copy = new();
    private readonly string shipped = AssetFiles.Root;

    public EditedAssets()
    {
        string[] folders = ["backend", "pages", "settings"];
        // The root is switched only after this loop, because the files are still being read from
        // the shipped folder.
        foreach (var file in folders.SelectMany(folder => Directory.GetFiles(AssetFiles.PathOf(folder))))
            Write(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
        AssetFiles.Root = copy.Path;
    }

    public static EditedAssets WithAgeCheck()
    {
        var assets = new EditedAssets();
        assets.Replace("backend/consents.json", "\"enabled\": false", "\"enabled\": true");
        return assets;
    }

    public void Write(string asset, string text) => SafeFile.WriteText(Path.Combine(copy.Path, asset), text);

    public void Replace(string asset, string text, string replacement) =>
        Write(asset, AssetFiles.ReadText(asset).Replace(text, replacement, StringComparison.Ordinal));

    public void Dispose()
    {
        // The root goes back first, so it does not go on naming a disposed folder.
        AssetFiles.Root = shipped;
        copy.Dispose();
    }
}
