using TamselGames.Framework.Injection;

namespace TamselGames.Framework.Popups;

/// <summary>
/// Shows and closes the framework's popups, which are apart from the game's because they come before its scenes.
/// </summary>
public sealed class TamselPopupHandler
{
    private const float AnimationSeconds = 0.25f;

    private readonly Settings _settings;
    private readonly TamselPopup.Factory _tamselPopupFactory;
    private readonly List<TamselPopup> activePopups = [];

    public TamselPopupHandler(SignalBus signalBus, Settings settings, TamselPopup.Factory tamselPopupFactory)
    {
        (_settings, _tamselPopupFactory) = (settings, tamselPopupFactory);
        signalBus.Subscribe<TamselPopupOnCloseSignal>(OnTamselPopupOnCloseSignal);
    }

    /// <summary>Shows the template that is declared to make exactly this type.</summary>
    public void Show<T>(float delay = 0) where T : TamselPopup
    {
        // Not "is", which would also take the template of a derived popup.
        if (_settings.popupTemplates.Find(each => each.GetType().GetInterfaces().Contains(typeof(ITemplate<T>))) is { } found)
            Show(found, delay);
        else
            Log.Error($"{typeof(T).Name} cannot be found in the popup manager's list. Add its template to that list.");
    }

    public void Show(ITemplate<TamselPopup> popupTemplate, float delay = 0)
    {
        var popup = _tamselPopupFactory(popupTemplate);

        // Out of sight until its delay is over, and not yet started, so that it has not yet hidden its background.
        if (delay > 0)
            popup.Owner.SetActive(false);
        popup.Transform.SetParent(_settings.transform, keepWorldPose: false);
        activePopups.Add(popup);
        StartAnimation(popup, delay).Forget();
    }

    /// <summary>Closes the first open popup of exactly this type, and answers whether there was one.</summary>
    public bool Hide<T>() where T : TamselPopup
    {
        var popup = activePopups.Find(open => open.GetType() == typeof(T));
        popup?.Close();
        return popup is not null;
    }

    public void CloseAllPopups()
    {
        foreach (var popup in Enumerable.Reverse(activePopups).ToList())
            popup.Close();
    }

    private static async Task StartAnimation(TamselPopup popup, float delay)
    {
        if (delay > 0)
            await Tasks.Delay(delay, popup.Lifetime);

        popup.Owner.SetActive(true);
        popup.Transform.LocalPosition = Vector3.Zero;
        popup.Show(AnimationSeconds);
    }

    private void OnTamselPopupOnCloseSignal(TamselPopupOnCloseSignal args) => activePopups.Remove(args.TamselPopup);

    /// <summary>The popups of a scene, and where they go.</summary>
    public sealed class Settings
    {
        public Transform? transform;
        public List<ITemplate<TamselPopup>> popupTemplates = [];
    }
}
