using Platform.Device;

namespace Orlet;

/// <summary>What the backend is told about the device and the app, as JSON.</summary>
internal static class DeviceEnvironment
{
    private const string InstallationIdKey = "installationId";

    private static string SystemName => Engine.Application.Platform.ToString();
    private static string SystemVersion => Handset.Current.OperatingSystem;
    private static int UtcOffset => (int)Time.Clock.GetLocalNow().Offset.TotalSeconds;

    /// <summary>The full description, which is signed and sent with a login.</summary>
    public static string ForLogin(IdentitySessionParameters parameters) => Wire.Write(new
    {
        device = new
        {
            deviceType = Handset.Current.Model,
            os = SystemName,
            osVersion = SystemVersion,
            id = Handset.Current.UniqueId,
            utcOffset = UtcOffset,
            locale = Application.LocaleOr(parameters.Locale),
        },
        app = new
        {
            appId = parameters.ClientId,
            version = parameters.ClientVersion,
            distributionChannel = parameters.DistributionChannel,
            orletSdkVersion = Application.SdkVersion,
            installationId = InstallationId(parameters),
            buildId = UnlessEmpty(parameters.BuildId),
            definition = UnlessEmpty(parameters.Definition),
        },
    });

    /// <summary>The short description, which every request carries.</summary>
    public static string ForHeader(IdentitySessionParameters parameters) => Wire.Write(new
    {
        deviceType = Handset.Current.Model,
        os = SystemName,
        osVersion = SystemVersion,
        clientVersion = parameters.ClientVersion,
        distChannel = parameters.DistributionChannel,
        locale = Application.LocaleOr(parameters.Locale),
        utcOffsetInSeconds = UtcOffset,
        installationId = InstallationId(parameters),
        buildId = UnlessEmpty(parameters.BuildId),
        definition = UnlessEmpty(parameters.Definition),
    });

    private static string InstallationId(IdentitySessionParameters parameters)
    {
        var storage = Registry.For(parameters.ServerUrl);
        var id = storage.Get(InstallationIdKey) ?? Guid.NewGuid().ToString();
        storage.Set(InstallationIdKey, id);
        return id;
    }

    private static string? UnlessEmpty(string text) => text.Length > 0 ? text : null;
}
