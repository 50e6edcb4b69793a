using System.CommandLine;
using TamselGames.Framework.Settings;

namespace Authoring;

/// <summary>Takes the ids of a key sheet into the settings asset, and then validates the settings.</summary>
public static class ImportKeysCommand
{
    private static readonly Argument<FileInfo> Sheet = new("FILE")
    {
        Description = "Comma-separated text with a header line and the columns Type, Data, Platform and Value",
    };

    public static Command Create()
    {
        var command = new Command("import-keys", "Import a sheet of ad and analytics keys into the settings.") { Sheet };
        command.SetAction(arguments => AssetsOption.TryApply(arguments)
            && Run(arguments.GetRequiredValue(Sheet).FullName, AssetFiles.Root, Console.Out) ? 0 : 1);
        return command;
    }

    /// <summary>Answers whether the sheet was imported and the settings are now valid.</summary>
    public static bool Run(string sheetPath, string assetsFolder, TextWriter output)
    {
        var hasErrors = false;
        Log.Written += Print;
        try
        {
            // Saving settings that were read only in part would throw the rest of them away.
            var settings = SettingsAsset.Load(assetsFolder);
            if (hasErrors || !settings.ParseFromCsv(File.ReadAllText(sheetPath)))
            {
                output.WriteLine("Nothing was imported.");
                return false;
            }

            SettingsAsset.Save(settings, assetsFolder);
            output.WriteLine($"Wrote {SettingsAsset.SharedFile}, and the secrets to {SettingsAsset.LocalFile}.");
            return settings.Validate();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            output.WriteLine(failure.Message);
            return false;
        }
        finally
        {
            Log.Written -= Print;
        }

        void Print(LogEntry entry)
        {
            hasErrors |= entry.Severity >= LogSeverity.Error;
            output.WriteLine(entry.Message);
        }
    }
}
