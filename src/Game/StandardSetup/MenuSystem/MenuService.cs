using System.Diagnostics.CodeAnalysis;
using TamselGames.GameSystem;
using TamselGames.PanelSystem;

namespace TamselGames.MenuSystem;

/// <summary>Keeps one menu on the screen at a time. The old one fades out while the new one fades in.</summary>
public sealed class MenuService : BasePanelService<MenuService, BaseMenu>
{
    /// <summary>Raised when a menu has been made current.</summary>
    public event Action<IMenu>? OnMenuStateChanged;

    public IMenu? CurrentMenu { get; set; }

    public List<IMenu> Menus => [.. Live];

    public static bool IsNull([NotNullWhen(false)] IMenu? menu) => menu is null or Component { IsDestroyed: true };

    /// <summary>Swaps the current menu for that one, which becomes current at the end of the frame.</summary>
    public void Show<T>(float? delay = null, float? duration = null) where T : BaseMenu =>
        StartRoutine(Swap(typeof(T), Get<T>, delay, duration));

    /// <summary>Hides the menu if it is the current one, which it then stays.</summary>
    public override void Hide<T>(float? delay = null, float? duration = null)
    {
        if (CurrentMenu is T)
            base.Hide<T>(delay, duration);
    }

    /// <summary>The newest menu of exactly the class of <paramref name="targetMenu"/>.</summary>
    public T? Get<T>(IMenu targetMenu) where T : BaseMenu => Live.FindLast(menu => menu.GetType() == targetMenu.GetType()) as T;

    public void HideAll(bool forceHide = false)
    {
        foreach (var menu in Live.Where(menu => forceHide || menu.IsVisible))
            menu.Disappear();
    }

    /// <summary>Shows the first menu that belongs to that state, if there is one.</summary>
    public void OnGameStateChanged(GameState gameState)
    {
        if (Live.Find(menu => menu.GameState == gameState) is { } target)
            StartRoutine(Swap(target.GetType(), () => Get<BaseMenu>(target), null, null));
    }

    private IEnumerator<Wait> Swap(Type menuType, Func<IMenu?> findMenu, float? delay, float? duration)
    {
        if (!IsNull(CurrentMenu))
        {
            if (CurrentMenu.GetType() == menuType)
                yield break;
            CurrentMenu.Disappear(delay, null);
        }

        yield return Wait.EndOfFrame;
        var next = findMenu();

        // Another request of this same frame may have made its menu current in the meantime.
        if (!IsNull(CurrentMenu) && CurrentMenu != next && CurrentMenu.IsAppearing)
            CurrentMenu.Disappear(delay, null);

        CurrentMenu = next;
        if (next is null)
            yield break;

        next.Appear(delay, duration);
        OnMenuStateChanged?.Invoke(next);
    }
}
