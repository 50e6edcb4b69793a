using TamselGames.Framework.Popups;

namespace TamselGames.Framework;

/// <summary>The object that starts the framework.</summary>
public static class FrameworkRoot
{
    /// <summary>The name of the first scene; only there does an outdated version stop at the update popup.</summary>
    public const string MainSceneName = "TamselMainScene";

    /// <summary>Adds the injector and the framework's installers to the scene that is being built.</summary>
    public static SceneObject Build(TamselPopupHandler.Settings popups)
    {
        var root = new SceneObject("TamselFramework");
        root.Add<TamselFrameworkInjector>();
        root.Add<TamselFrameworkInjectorInstaller>();
        root.Add<TamselFrameworkInstaller>();
        root.Add(new TamselPopupHandlerInstaller { popupHandlerSettings = popups });
        return root;
    }
}
