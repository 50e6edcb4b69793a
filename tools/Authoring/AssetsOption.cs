using System.CommandLine;

namespace Authoring;

/// <summary>The assets folder on which every command works.</summary>
internal static class AssetsOption
{
    public static Option<DirectoryInfo> Option { get; } = new Option<DirectoryInfo>("--assets")
    {
        HelpName = "DIR",
        Description = "The assets folder",
        DefaultValueFactory = _ => new DirectoryInfo("assets"),
        Recursive = true,
    };

    /// <summary>Points the asset reader at that folder. Answers false, having said why, when it does not exist.</summary>
    public static bool TryApply(ParseResult arguments)
    {
        var folder = arguments.GetRequiredValue(Option);
        if (folder.Exists)
            AssetFiles.Root = folder.FullName;
        else
            Console.Error.WriteLine(
                $"There is no folder {folder.FullName}. Run this from the repository's root, or pass --assets.");

        return folder.Exists;
    }
}
