using Platform;
using Platform.Ads;
using Platform.Dialogs;

namespace Content.Screens.SystemLayer;

/// <summary>Dresses what the platform shows above the game: the banner, over it an ad, and over that the dialogs.</summary>
public sealed class SystemLook : IDialogLook, IAdLook
{
    private const int BannerOrder = 100;
    private const int AdOrder = 200;
    private const int DialogOrder = 300;

    public static void Provide()
    {
        var look = new SystemLook();
        Facilities.Provide<IDialogLook>(look);
        Facilities.Provide<IAdLook>(look);
    }

    public SceneObject Build(Dialog dialog, int depth) => DialogScreen.Build(dialog, DialogOrder + depth);

    public SceneObject Build(AdCard card) => AdScreen.Build(card, AdOrder);

    public SceneObject Build(LocalBanner banner) => BannerStrip.Build(banner, BannerOrder);
}
