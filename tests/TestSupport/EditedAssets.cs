/*
 * Points the global asset root at a temporary copy of the asset tree, so that a test can rewrite
 * assets without changing the shipped ones. The constructor copies first and switches after;
 * disposing goes the other way.
 */
namespace TestSupport;

/// <summary>Until it is disposed, the assets come from a copy that a test may change.</summary>
public sealed class EditedAssets : IDisposable
{
    private readonly TemporaryFolder copy = new();
    /// <summary>
    /// Read before the constructor changes the root, because it is both the source of the copy and
    /// the value to put back.
    /// </summary>
    private readonly string shipped = AssetFiles.Root;

    public EditedAssets()
    {
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy.Path, Path.GetRelativePath(shipped, file)));
            // File.Copy does not make missing folders.
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        AssetFiles.Root = copy.Path;
    }

    public static EditedAssets WithAgeCheck()
    {
        var assets = new EditedAssets();
        assets.Replace("backend/consents.json", "\"enabled\": false", "\"enabled\": true");
        return assets;
    }

    public void Write(string asset, string text) => SafeFile.WriteText(Path.Combine(copy.Path, asset), text);

    /// <summary>
    /// Replaces every occurrence. If the text is not found, the asset is written back as it was and
    /// nothing fails.
    /// </summary>
    public void Replace(string asset, string text, string replacement) =>
        Write(asset, AssetFiles.ReadText(asset).Replace(text, replacement, StringComparison.Ordinal));

    public void Dispose()
    {
        AssetFiles.Root = shipped;
        copy.Dispose();
    }
}
