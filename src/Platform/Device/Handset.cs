namespace Platform.Device;

/// <summary>The device that the game runs on.</summary>
public static class Handset
{
    public static IDevice Current => Facilities.GetOrProvide<IDevice>(static () => new DesktopDevice());

    public static bool IsOnline => Current.Reachability != Reachability.NotReachable;
}
