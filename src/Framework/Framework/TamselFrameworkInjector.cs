/*
 * Decides whether a scene's context runs, and with which installers, by whether a framework
 * handler is already alive. Without one, OnCreate takes the scene's context or adds one, puts the
 * installers of its own object in front and runs it. With one, it runs the context only if that
 * sits on another object.
 */
using TamselGames.Framework.Common;
using TamselGames.Framework.Injection;

namespace TamselGames.Framework;

/// <summary>
/// Runs its scene's context before anything else, adding the framework's installers when no framework is alive yet.
/// </summary>
public sealed class TamselFrameworkInjector : Component
{
    private SceneContext? _context;

    /// <summary>
    /// One below SceneContext's priority, so AutoRun is already off when the context's OnCreate
    /// tests it.
    /// </summary>
    public override int Priority => int.MinValue;

    /// <summary>The first context of the injector's scene. From then on it runs only when the injector says so.</summary>
    public SceneContext? Context
    {
        get
        {
            if (_context is null && ContextsInScene() is [var first, ..])
                SetContextAutoRun(_context = first, false);
            if (_context?.Owner.Scene.Name != Owner.Scene.Name)
                _context = null;
            return _context;
        }
    }

    public static void SetContextAutoRun(SceneContext context, bool isActive)
    {
        TamselLog.Log(TamselFramework.TAG, $"Automatic run of the context {context.Owner.Name}: {isActive}");
        context.AutoRun = isActive;
    }

    public void ValidateScene()
    {
        if (ContextsInScene() is not { Count: > 1 } contexts)
            return;

        Log.Warning($"The scene {Owner.Scene.Name} has more than one context, so the injector's context is being turned off.");
        contexts.ForEach(context => SetContextAutoRun(context, false));
    }

    protected override void OnCreate()
    {
        ValidateScene();
        if (TamselFramework.frameworkHandler.IsAlive())
        {
            if (Context != GetComponent<SceneContext>())
                Context?.Run();
            return;
        }

        TamselLog.LogW(TamselFramework.TAG, "Scene does not have a TamselFramework.");
        TamselLog.LogW(TamselFramework.TAG, "Adding additional installers");
        _context = Context ?? Owner.Add(new SceneContext { AutoRun = false });
        // Must precede Run, which works only once. Union drops repeats and keeps the order: own
        // [A, B] and the context's [B, C] give [A, B, C], so bindings of the scene's C can replace
        // earlier ones.
        _context.Installers = [.. GetComponents<SceneInstaller>().Union(_context.Installers)];
        _context.Run();
    }

    private List<SceneContext> ContextsInScene() =>
        [.. Owner.Scene.Roots.SelectMany(root => root.GetComponentsInChildren<SceneContext>())];
}
