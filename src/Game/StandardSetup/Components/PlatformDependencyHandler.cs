using TamselGames.ApplicationSystem;

namespace TamselGames.Components;

/// <summary>Switches its object off on every platform but the chosen ones.</summary>
public sealed class PlatformDependencyHandler : Component
{
    public bool isIOS;
    public bool isAndroid;

    protected override void OnCreate() =>
        Owner.SetActive((isIOS && ApplicationService.iOS()) || (isAndroid && ApplicationService.Android()));
}
