using System.Reflection;

namespace TamselGames.Framework.Injection;

/// <summary>Marks a class whose public static <c>Install</c> method adds a service to a container.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InstallTamselFrameworkServiceAttribute : Attribute
{
    public static void InvokeInstaller(Type installer, DiContainer container)
    {
        const BindingFlags OwnOrInherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        if (installer.GetMethod("Install", OwnOrInherited) is { } install)
            install.Invoke(null, [container]);
        else
            Log.Info($"Method of {installer.Name} is missing");
    }
}
