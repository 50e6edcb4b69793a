using System.Text;

namespace LocalBackend;

/// <summary>
/// Serves the remote configuration: the text of the override file when there is one, whatever it holds, else the sample.
/// </summary>
internal sealed class ConfigurationService(Keys keys, string overridePath) : IService
{
    // Far more than any configuration; the game keeps only what fits its preferences.
    private const long ByteLimit = 4 * 1024 * 1024;

    public void AddRoutes(Router routes) => routes.Post("/appconfig/1/apps/{app}/config", call =>
    {
        call.Authenticate();
        var (rule, configuration) = ReadOverride() is { } text
            ? ("override", text)
            : ("sample", AssetFiles.ReadText("backend/config.json"));
        return new { configuration, signature = keys.Sign("config", configuration), manageRules = new[] { new { id = rule } } };
    });

    /// <summary>An empty file is an empty configuration, served as it is, like anything else a tester writes there.</summary>
    private string? ReadOverride()
    {
        if (File.Exists(overridePath) && new FileInfo(overridePath).Length == 0)
            return "";

        var read = SafeFile.Read(overridePath, ByteLimit);
        return read.State switch
        {
            StoredFileState.Read => Encoding.UTF8.GetString(read.Bytes),
            StoredFileState.Missing => null,
            _ => throw new IOException(read.Problem),
        };
    }
}
