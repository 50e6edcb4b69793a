using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Has meshes and pictures made ahead of need, behind the loading cover, so that their first showing does not stutter.
/// Renderers that are enabled are warmed without asking. In a host without a picture nothing happens.
/// </summary>
public static class Warmup
{
    static Warmup() => HostState.OnReset(() => (RendererRequested, TextureRequested, Work) = (null, null, default));

    public static event Action<Renderer>? RendererRequested;

    public static event Action<Texture>? TextureRequested;

    /// <summary>What the host has been given to make ahead, and how much of it is made.</summary>
    public static Tally Work { get; private set; }

    /// <summary>Whether the host has a picture.</summary>
    public static bool IsWanted => RendererRequested is not null;

    /// <summary>Warms every renderer and image at or below an object, also those that are switched off.</summary>
    public static void Request(SceneElement root)
    {
        if (!IsWanted)
            return;

        root.GetComponentsInChildren<Renderer>(includeInactive: true).ForEach(RendererRequested!);
        RequestImages(root);
    }

    /// <summary>Warms only the images. Those that a scene is loaded with are warmed without asking.</summary>
    public static void RequestImages(SceneElement root)
    {
        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
        {
            if (image.Sprite is { } sprite)
                Request(sprite.Texture);
        }
    }

    public static void Request(Texture texture) => TextureRequested?.Invoke(texture);

    /// <summary>Called by the host for each thing that it takes on to make ahead.</summary>
    internal static void CountAsked() => Work = Work.WithAsked();

    /// <summary>Called by the host for each such thing that it has made.</summary>
    internal static void CountDone() => Work = Work.WithDone();
}
