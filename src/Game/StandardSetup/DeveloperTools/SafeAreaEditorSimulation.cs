using TamselGames.Framework.Common;

namespace TamselGames.DeveloperTools;

/// <summary>
/// Gives a very tall window the safe area of a notched phone. It removes itself unless the developer tools are on.
/// </summary>
public sealed class SafeAreaEditorSimulation : Component
{
    private const float TallestPlainAspect = 2;

    protected override void OnCreate()
    {
        if (!Application.IsDebug)
            Destroy();
        else if (Screen.WindowSize.Y / Screen.WindowSize.X > TallestPlainAspect)
            TamselFrameworkSafeArea.Sim = SimDevice.iPhoneX;
    }
}
