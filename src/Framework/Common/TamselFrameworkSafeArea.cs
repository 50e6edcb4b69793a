/*
 * Fits a rectangle to the safe area by turning an area in pixels into anchors. OnCreate finds the
 * rectangle and OnUpdate calls Refresh in each frame, which asks GetSafeArea for the current area
 * and calls ApplySafeArea only if the area, the screen size or the orientation has changed. With
 * the developer tools on, Sim puts a device shape in place of the real area for every instance.
 */
using Engine.UI;
using Platform.Device;

namespace TamselGames.Framework.Common;

/// <summary>The device shapes whose safe areas a developer can try out.</summary>
public enum SimDevice
{
    None = 0,
    iPhoneX = 1,
    iPhoneXsMax = 2,
    Pixel3XL_LSL = 3,
    Pixel3XL_LSR = 4,
}

/// <summary>Keeps its rectangle within the part of the screen that no notch or system bar covers.</summary>
public sealed class TamselFrameworkSafeArea : Component
{
    // As shares of the screen: portrait, then landscape.
    private static readonly Rect[] NSA_iPhoneX =
        [new(0, 102f / 2436, 1, 2202f / 2436), new(132f / 2436, 63f / 1125, 2172f / 2436, 1062f / 1125)];

    /// <summary>
    /// On a screen of 1242 by 2688 the portrait entry runs from y 102 to 2556, which leaves 132
    /// pixels beyond it.
    /// </summary>
    private static readonly Rect[] NSA_iPhoneXsMax =
        [new(0, 102f / 2688, 1, 2454f / 2688), new(132f / 2688, 63f / 1242, 2424f / 2688, 1179f / 1242)];

    /// <summary>
    /// The two Pixel shapes differ in landscape only: this one leaves 171 of 2960 free at the far
    /// end of x, the next one at the near end.
    /// </summary>
    private static readonly Rect[] NSA_Pixel3XL_LSL = [new(0, 0, 1, 2789f / 2960), new(0, 0, 2789f / 2960, 1)];
    private static readonly Rect[] NSA_Pixel3XL_LSR = [new(0, 0, 1, 2789f / 2960), new(171f / 2960, 0, 2789f / 2960, 1)];

    public bool ConformX = true;
    public bool ConformY = true;
    public bool Logging;

    private RectTransform? Panel;
    private Rect LastSafeArea;
    private Vector2 LastScreenSize;
    private ScreenOrientation LastOrientation = ScreenOrientation.AutoRotation;

    static TamselFrameworkSafeArea() => HostState.OnReset(() => Sim = SimDevice.None);

    /// <summary>Heeded only while the developer tools are on.</summary>
    public static SimDevice Sim { get; set; }

    /// <summary>In pixels.</summary>
    public static Rect GetSafeArea()
    {
        var shapes = (Application.IsDebug ? Sim : SimDevice.None) switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => null,
        };
        // Entry 0 is portrait and entry 1 landscape, which a square screen also takes. The shares
        // are scaled to the current screen, so a shape fits any resolution.
        return shapes?[Screen.Width < Screen.Height ? 0 : 1] is { } share
            ? new Rect(share.Min * Screen.Size, share.Size * Screen.Size)
            : Screen.SafeArea;
    }

    public void Refresh()
    {
        var (area, orientation) = (GetSafeArea(), Handset.Current.Orientation);
        // Because of this early return, a change to ConformX or ConformY shows only at the next
        // change of area, screen or orientation, or when ApplySafeArea is called directly.
        if (area == LastSafeArea && Screen.Size == LastScreenSize && orientation == LastOrientation)
            return;

        (LastScreenSize, LastOrientation) = (Screen.Size, orientation);
        ApplySafeArea(area);
    }

    public void ApplySafeArea(Rect r)
    {
        // Stored before the axes are widened, because Refresh compares it with the raw area. The
        // widened one would differ in each frame and be applied again and again.
        LastSafeArea = r;
        if (!ConformX)
            r = r with { X = 0, Width = Screen.Width };
        if (!ConformY)
            r = r with { Y = 0, Height = Screen.Height };

        // Anchors are shares of the screen: on a height of 2000, an area from y 100 to 1900 gives
        // 0.05 and 0.95.
        Panel?.AnchorMin = r.Min / Screen.Size;
        Panel?.AnchorMax = r.Max / Screen.Size;
        if (Logging)
        {
            Log.Info($"New safe area applied to {Owner.Name}: x={r.X}, y={r.Y}, w={r.Width}, h={r.Height} " +
                $"on full extents w={Screen.Width}, h={Screen.Height}");
        }
    }

    protected override void OnCreate()
    {
        Panel = Transform as RectTransform;
        if (Panel is not null)
        {
            Refresh();
            return;
        }

        Log.Error($"The safe area cannot be applied to {Owner.Name}, which is not a rectangle.");
        // Removes the whole owner, not just this component.
        Owner.Destroy();
    }

    protected override void OnUpdate() => Refresh();
}
