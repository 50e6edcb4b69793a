/*
 * Fills in the parameters that describe this app to the backend. The build id is the module's
 * version id, written as 32 hexadecimal digits without hyphens.
 */
using Orlet;
using TamselGames.Framework.Settings;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>Describes this app to the backend's production server.</summary>
public static class IdentitySessionParametersFactory
{
    /// <summary>
    /// For the client id and secret only null passes on to the next source, so an empty string in
    /// the deployment still hides the settings' value.
    /// </summary>
    public static IdentitySessionParameters Create(TamselFrameworkSettings settings) => new()
    {
        ServerUrl = Orlet.Application.ServerProduction,
        ClientId = Deployment.Current.ClientId ?? settings.ClientId ?? "",
        ClientSecret = Deployment.Current.ClientSecret ?? settings.ClientSecret ?? "",
        ClientVersion = Engine.Application.Version,
        DistributionChannel = GetDistributionChannel(),
        BuildId = typeof(IdentitySessionParametersFactory).Module.ModuleVersionId.ToString("N"),
    };

    public static string GetDistributionChannel() => "GooglePlay";
}
