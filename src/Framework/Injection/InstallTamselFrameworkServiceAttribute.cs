using System.Reflection;

namespace TamselGames.Framework.Injection;

/// <summary>Marks a class whose public static <c>Install</c> method adds a service to a container.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InstallTamselFrameworkServiceAttribute : Attribute
{
    public static void InvokeInstaller(Type installer, DiContainer container)
    {
        if (installer.GetMethod("Install", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy) is { } install)
            install.Invoke(null, [container]);
        else
            Log.Info($"Method of {installer.Name} is missing");
    }
}
