using TamselGames.DataSystem;
using TamselGames.LevelSystem;
using TamselGames.PanelSystem;
using TamselGames.SceneSystem;
using TamselGames.Vantor;

namespace TamselGames.PopupSystem;

/// <summary>Lets the player choose their own sign.</summary>
public sealed class ChoicePopup : BasePopup
{
    private const float LeastReloadSeconds = 0.25f;

    private bool isClicked;

    /// <summary>Saves the sign and closes.</summary>
    public void Select(ZodiacType sign)
    {
        if (isClicked)
            return;

        isClicked = true;
        Tamsel.Require<DataService>().SelectedZodiac = sign.ToString();
        StartRoutine(CROnClose(isSelectedButtonClicked: true));
    }

    public void OnBackButtonTap()
    {
        if (isClicked)
            return;

        isClicked = true;
        StartRoutine(CROnClose(isSelectedButtonClicked: false));
    }

    private IEnumerator<Wait> CROnClose(bool isSelectedButtonClicked)
    {
        var levels = Tamsel.Require<LevelService>();
        if (levels.IsTargetZodiacForced)
            yield return Wait.For(RebuildLevel(levels));

        Disappear();
    }

    // The level's target follows the saved sign here, so it is built again. Its cameras are away meanwhile.
    private static IEnumerator<Wait> RebuildLevel(LevelService levels)
    {
        var standIn = Tamsel.GetService<PanelService>()?.Get<LoadingPanel>()?.TempCamera?.Owner;
        levels.LoadLevel();
        standIn?.SetActive(true);
        yield return Wait.Seconds(LeastReloadSeconds);
        yield return Wait.While(Tamsel.Require<SceneService>().IsAnySceneLoading);
        standIn?.SetActive(false);
    }
}
