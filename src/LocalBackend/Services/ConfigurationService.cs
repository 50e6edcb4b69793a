namespace LocalBackend;

/// <summary>
/// Serves the remote configuration: the text of the override file when there is one, whatever it holds, else the sample.
/// </summary>
internal sealed class ConfigurationService(Keys keys, string overridePath) : IService
{
    public void AddRoutes(Router routes) => routes.Post("/appconfig/1/apps/{app}/config", call =>
    {
        call.Authenticate();
        var (rule, configuration) = File.Exists(overridePath)
            ? ("override", File.ReadAllText(overridePath))
            : ("sample", AssetFiles.ReadText("backend/config.json"));
        return new { configuration, signature = keys.Sign("config", configuration), manageRules = new[] { new { id = rule } } };
    });
}
