using TamselGames.PopupSystem;

namespace TamselGames.Vantor;

/// <summary>Says that the sign's daily run is used, and leads to the choice of another sign.</summary>
public sealed class DailyHoroscopeInformationPopup : BasePopup
{
    public void ChooseButtonTap()
    {
        if (IsDisappearing)
            return;
        Tamsel.GetService<PopupService>()?.Show<ChoicePopup>();
        Disappear();
    }

    public void CloseButtonTap() => Disappear();
}
