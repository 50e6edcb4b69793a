/*
 * Shows how the player's saved sign and another one match, in a friendship layer and a love layer.
 * Initialize comes first: it picks the report that ContentOf later reads for texts and
 * percentages, and marks both layers as locked. UnlockContent or UnlockAllContents then opens
 * them, and a tap on a tab either changes the layer or points out the lock. ChangeLayer is the way
 * to switch with motion; SetPerspective does the bare switch and remembers the layer in front.
 */
using Engine.UI;
using Platform.Haptics;
using TamselGames.Framework;

namespace TamselGames.Vantor;

/// <summary>Finds the report of the player's sign and another, and drives its two layers: their texts, locks and order.</summary>
public sealed partial class CompatibilityReportManager : Component
{
    public required ZodiacUIProperties zodiacUIPropertiesScriptable;

    /// <summary>The player's own sign.</summary>
    public required Image targetZodiacBg, targetZodiacIcon;

    public required Label targetZodiacText;

    /// <summary>The other sign.</summary>
    public required Image versusZodiacBg, versusZodiacIcon;

    public required Label versusZodiacText;

    /// <summary>Shaken when a locked layer is tapped.</summary>
    public required Transform fullResultsButton;

    /// <summary>Friendship, then love.</summary>
    public List<CompatibilityUIContent> compatibilityUIContents = [];

    /// <summary>
    /// One asset serves a pair in both orders, since the lookup ignores which sign is the player's.
    /// </summary>
    public IReadOnlyList<CompatibilityReportScriptable> zodiacVersusScriptables = [];

    private CompatibilityReport? _compatibilityReport;
    /// <summary>
    /// -1 matches no layer, so the first ChangeLayer to a valid layer is never taken for a repeat.
    /// </summary>
    private int iLastActivatedLayer = -1;

    /// <summary>
    /// Fills both layers and locks them. Answers false, and logs why, when the pair has no data.
    /// </summary>
    public bool Initialize(ZodiacType versusZodiacType)
    {
        var own = ZodiacUIProperties.SavedSign;
        _compatibilityReport = GetCompatibilityReport(own, versusZodiacType);
        var (ownLook, versusLook) = (GetZodiacUIProperty(own), GetZodiacUIProperty(versusZodiacType));
        // All three lookups are checked before any view is touched, so a failure leaves the screen
        // as it was, though the report field has already been replaced.
        if (_compatibilityReport is null || ownLook is null || versusLook is null)
        {
            Log.Error(
                $"There is no {(_compatibilityReport is null ? "report" : "look entry")} for {own} and {versusZodiacType}.");
            return false;
        }

        SyncContentData(CompatibilityReport.FriendshipLayer);
        SyncContentData(CompatibilityReport.LoveLayer);
        ShowSign(ownLook, targetZodiacBg, targetZodiacIcon, targetZodiacText);
        ShowSign(versusLook, versusZodiacBg, versusZodiacIcon, versusZodiacText);
        return true;
    }

    /// <summary>
    /// The first match wins if a pair is listed twice; without a match the answer is null.
    /// </summary>
    public CompatibilityReport? GetCompatibilityReport(ZodiacType targetZodiacType, ZodiacType versusZodiacType) =>
        zodiacVersusScriptables
            .Select(asset => asset.compatibilityReport)
            .FirstOrDefault(report => report.IsAbout(targetZodiacType, versusZodiacType));

    public ZodiacProperty? GetZodiacUIProperty(ZodiacType zodiacType) => zodiacUIPropertiesScriptable.Of(zodiacType);

    /// <summary>
    /// Needs the report to be set, or the layer gets an empty text. Clearing isUnlocked is what
    /// makes a tap on the tab lead to the lock's shake.
    /// </summary>
    public void SyncContentData(int layer)
    {
        var view = compatibilityUIContents[layer];
        view.percentageText.Color = view.sliderStartColor;
        view.content.Text = ContentOf(layer).content;
        view.isUnlocked = false;
        view.perspectiveCanvas.SortingLayer = CanvasLayer.UI;
    }

    public void UnlockContent(int layer)
    {
        compatibilityUIContents[layer].isUnlocked = true;
        compatibilityUIContents[layer].lockIcon.Enabled = false;
    }

    public void UnlockAllContents()
    {
        for (var layer = 0; layer < compatibilityUIContents.Count; layer++)
            UnlockContent(layer);

        // A behaviour index of 0 always opens friendship. Otherwise the configured layer is forced
        // into 0 to 1, so 5 opens love and -2 opens friendship.
        var settings = TamselFramework.Settings;
        ChangeLayer(settings.ReportBehaviourTypeIndex == 0
            ? CompatibilityReport.FriendshipLayer
            : Math.Clamp(settings.UnlockLayerIndex, CompatibilityReport.FriendshipLayer, CompatibilityReport.LoveLayer));
    }

    /// <summary>The first layer that is unlocked, or -1.</summary>
    public int GetUnlockedLayerIndex() => compatibilityUIContents.FindIndex(view => view.isUnlocked);

    /// <summary>Brings a layer to the front, without any motion.</summary>
    public void SetPerspective(int layer)
    {
        // Only the chosen layer keeps an enabled canvas with its own sorting; the other is
        // switched off in the same pass.
        foreach (var (index, view) in compatibilityUIContents.Index())
            view.perspectiveCanvas.Enabled = view.perspectiveCanvas.OverrideSorting = index == layer;
        // The largest index asks for the last place among the siblings, behind which no other
        // content is listed.
        compatibilityUIContents[layer].contentParentTrans.SiblingIndex = int.MaxValue;
        iLastActivatedLayer = layer;
    }

    /// <summary>
    /// Choosing the layer already in front does nothing, so its motions do not replay. Otherwise
    /// the layer is brought forward before its text, tab and percentage start to move.
    /// </summary>
    public void ChangeLayer(int layer)
    {
        if (layer == iLastActivatedLayer)
            return;
        SetPerspective(layer);
        MoveContentSlider(layer);
        BumpLayerType(layer);
        MoveCompatibilitySlider(layer);
    }

    public void EnableScrollBar(bool isEnabled) =>
        compatibilityUIContents.ForEach(view => view.contentScrollbar.Interactable = isEnabled);

    public Scrollbar GetScrollbar(int layer) => compatibilityUIContents[layer].contentScrollbar;

    public void OnCompatibilityTypeButtonClicked(int horizontalIndex)
    {
        // An index outside the list, negative ones included, gives null and the tap is ignored.
        if (compatibilityUIContents.ElementAtOrDefault(horizontalIndex) is not { } view)
            return;
        if (view.isUnlocked)
        {
            ChangeLayer(horizontalIndex);
            Haptic.Play(HapticPreset.SoftImpact);
        }
        else
        {
            Haptic.Play(HapticPreset.Warning);
            PointOutLock(view);
        }
    }

    private static void ShowSign(ZodiacProperty look, Image ground, Image icon, Label name)
    {
        ground.Color = look.compatibilityColor;
        icon.Sprite = look.icon;
        // Must follow the sprite's assignment, because the size is taken from the sprite.
        icon.SetNativeSize();
        name.Text = look.zodiacType.ToString();
    }

    /// <summary>
    /// Without a report this stands in an empty text and 0 percent. With one, the layer must be a
    /// valid index of its contentProperties.
    /// </summary>
    private ContentProperty ContentOf(int layer) => _compatibilityReport?.contentProperties[layer] ?? new("", 0);
}
