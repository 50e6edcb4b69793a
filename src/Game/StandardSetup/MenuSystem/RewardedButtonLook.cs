using Engine.UI;

namespace TamselGames.MenuSystem;

/// <summary>What the won and the fail menu do with their rewarded button once its moment has passed.</summary>
internal static class RewardedButtonLook
{
    private const float TintSeconds = 0.2f;

    public static void Retire(Button button, List<Graphic> graphics, Color tint)
    {
        foreach (var graphic in graphics)
            graphic.TintTo(tint, TintSeconds);
        button.Interactable = false;
    }
}
