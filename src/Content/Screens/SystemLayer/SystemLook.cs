/*
 * Registers a single object as the look for dialogs, ads and the debug panel, and passes each
 * build request to the screen class that draws it, with a sorting order that fixes what lies in
 * front.
 */
using Platform;
using Platform.Ads;
using Platform.DebugPanel;
using Platform.Dialogs;

namespace Content.Screens.SystemLayer;

/// <summary>Dresses what the platform shows above the game. From back to front: banner, debug panel, ad, dialogs.</summary>
public sealed class SystemLook : IDialogLook, IAdLook, IDebugPanelLook
{
    private const int BannerOrder = 100;
    private const int DebugPanelOrder = 150;
    private const int AdOrder = 200;
    private const int DialogOrder = 300;

    public static void Provide()
    {
        var look = new SystemLook();
        Facilities.Provide<IDialogLook>(look);
        Facilities.Provide<IAdLook>(look);
        Facilities.Provide<IDebugPanelLook>(look);
    }

    /// <summary>
    /// A greater depth sorts further forward: depth 2 gives 302, in front of depth 1 at 301.
    /// </summary>
    public SceneObject Build(Dialog dialog, int depth) => DialogScreen.Build(dialog, DialogOrder + depth);

    public SceneObject Build(AdCard card) => AdScreen.Build(card, AdOrder);

    public SceneObject Build(LocalBanner banner) => BannerStrip.Build(banner, BannerOrder);

    public SceneObject Build(OptionsPanel panel) => DebugPanelScreen.Build(panel, DebugPanelOrder);
}
