using System.ComponentModel;
using Platform.DebugPanel;

namespace TamselGames.DeveloperTools;

/// <summary>
/// The demo finger's settings as debug options. Without an overlay they read as defaults and edits are dropped.
/// </summary>
public sealed class SROptionsFingerController
{
    private const string Category = nameof(FingerController);

    [Category(Category)]
    public bool IsHandActive { get => Finger?.IsActive ?? false; set => Finger?.IsActive = value; }

    [Category(Category)]
    public bool IsHandAlwaysActive { get => Finger?.IsAlwaysActive ?? false; set => Finger?.IsAlwaysActive = value; }

    [Category(Category), NumberRange(0, 5)]
    public float Scale { get => Finger?.Scale ?? 1; set => Finger?.Scale = value; }

    [Category(Category)]
    public int ImageIndex { get => Finger?.ImageIndex ?? 0; set => Finger?.ImageIndex = value; }

    [Category(Category)]
    public float HandRotation { get => Finger?.Rotation ?? 0; set => Finger?.Rotation = value; }

    private static FingerController? Finger => FingerController.HasInstance ? FingerController.Instance : null;

    /// <summary>
    /// The hook for work after the first scene has loaded. There is none: the overlay applies its own settings.
    /// </summary>
    public static void Initialize()
    {
    }
}
