using System.Globalization;
using Engine.UI;
using Platform.Browser;
using TamselGames.Framework.Common;
using TamselGames.Framework.Common.Utils;

namespace TamselGames.Framework.Popups;

/// <summary>Tells the player that this version is too old to go on, and leads to the store.</summary>
public sealed class UpdatePopup : TamselPopup
{
    /// <summary>Its authored text is a format: {0} the product, {1} the latest version, {2} the store's name.</summary>
    public required Label content;

    public required TamselPlatformSpecificString storeText;

    private TamselPlatformSpecificString? storeUrl;

    public override void Init()
    {
        var settings = TamselFramework.Settings;
        storeUrl = StorePages.Of(settings.AppleStoreId, Application.Identifier);
        content.Text = string.Format(
            CultureInfo.InvariantCulture, content.Text, Application.ProductName, settings.LatestAppVersion, storeText.Value);
    }

    public void UpdateApp() => Links.Open(storeUrl?.Value);
}
