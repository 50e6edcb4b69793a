namespace TamselGames.Framework.TamselOrlet;

/// <summary>Finds downloaded assets without a session.</summary>
public static class OrletAssetsUtil
{
    /// <summary>The full path of the asset's file; null when it has not been downloaded.</summary>
    public static string? AssetFileFullPath(string name) => Orlet.Assets.FindDownloaded(name);
}
