using TamselGames.Framework;
using TamselGames.MenuSystem;

namespace TamselGames.Vantor;

/// <summary>
/// The zodiac meter, the rule of the run: a target sign, the sign that the runner wears, how far it is into that sign (0 to 100)
/// and the stage that this amounts to.
/// </summary>
public sealed partial class PlayerZodiacController : Component
{
    public const float FullMeter = 100;
    public const int NeutralStage = 0;
    public const int SuperStage = 2;

    /// <summary>The index is the stage: 0 neutral, 1 the sign, 2 the super sign.</summary>
    public List<ZodiacStageDetails> zodiacStageDetails = [];

    public Action<ZodiacType>? OnTargetZodiacUpdated;
    public Action<ZodiacType>? OnCurrentZodiacUpdated;

    /// <summary>The previous meter, the new one, and whether the sign is changing.</summary>
    public Action<float, float, bool>? OnZodiacUpgradeAmountUpdated;

    /// <summary>The previous stage and the new one, which may be the same.</summary>
    public Action<int, int>? OnZodiacUpgradeStageUpdated;

    private List<PlayerZodiacHandler> _playerZodiacHandlers = [];
    private Player? _player;
    private bool dailyHoroscopeLevelControl;

    public ZodiacType TargetZodiac { get; set; }
    public ZodiacType CurrentZodiac { get; set; }
    public float ZodiacUpgradeAmount { get; set; }
    public int PreviousZodiacUpgradeStage { get; set; }
    public int CurrentZodiacUpgradeStage { get; set; }

    public Player Player => _player ??= RequireComponent<Player>();

    public VantorLevelHandler VantorLevelHandler
    {
        get => field ??= Player.VantorLevelHandler;
        set;
    }

    private static GamePlayMenu? GamePlayMenu => Tamsel.GetService<MenuService>()?.Get<GamePlayMenu>();

    public void Init()
    {
        _playerZodiacHandlers = GetComponentsInChildren<PlayerZodiacHandler>(includeInactive: true);
        _playerZodiacHandlers.ForEach(handler => handler.Init());
        VantorLevelHandler = Player.VantorLevelHandler;
        var level = VantorLevelHandler.VantorLevel;
        _pointsDataSet = level.VantorPointsDataSet;
        dailyHoroscopeLevelControl = level.DailyHoroscopeLevel;

        var sign = dailyHoroscopeLevelControl ? level.GetTargetZodiac() : ZodiacType.Default;
        SetTargetZodiacType(sign);
        SetCurrentZodiacType(sign);
        SetZodiacUpgradeAmount(0, zodiacHasChanged: false);
        SetZodiacUpgradeStage(dailyHoroscopeLevelControl ? SuperStage : NeutralStage);
        if (dailyHoroscopeLevelControl)
            GamePlayMenu?.DisappearElements();
    }

    public void SetTargetZodiacType(ZodiacType zodiacType)
    {
        TargetZodiac = zodiacType;
        OnTargetZodiacUpdated?.Invoke(zodiacType);
        Log.Info($"TargetZodiac: {zodiacType}");
    }

    public void SetCurrentZodiacType(ZodiacType zodiacType)
    {
        CurrentZodiac = zodiacType;
        OnCurrentZodiacUpdated?.Invoke(zodiacType);
        SetActiveZodiacHandler(CurrentZodiac);
        Log.Info($"CurrentZodiac: {CurrentZodiac}");
    }

    /// <summary>Does nothing in a daily run.</summary>
    public void SetZodiacUpgradeAmount(float targetAmount, bool zodiacHasChanged)
    {
        if (dailyHoroscopeLevelControl)
            return;

        var previous = ZodiacUpgradeAmount;
        ZodiacUpgradeAmount = targetAmount;
        OnZodiacUpgradeAmountUpdated?.Invoke(previous, targetAmount, zodiacHasChanged);
        Log.Info(FormattableString.Invariant($"ZodiacUpgradeAmount: {targetAmount} ++++ ZodiacHasChanged: {zodiacHasChanged}"));
    }

    public void SetZodiacUpgradeStage(int targetStage)
    {
        (PreviousZodiacUpgradeStage, CurrentZodiacUpgradeStage) = (CurrentZodiacUpgradeStage, targetStage);
        OnZodiacUpgradeStageUpdated?.Invoke(PreviousZodiacUpgradeStage, targetStage);
        Log.Info($"ZodiacUpgradeStage: {targetStage}");
    }

    /// <summary>
    /// Moves the meter by the size of the points: up for an item on the runner's side (target or not), down otherwise. Pushed
    /// below zero, it hands the runner to the item's sign with what is left.
    /// </summary>
    public void UpdateZodiacUpgradeAmount(ItemBase itemBase, float targetPoint)
    {
        var direction = IsInCorrectZodiac() == IsCorrectZodiac(itemBase.ZodiacType) ? 1 : -1;
        var amount = ZodiacUpgradeAmount + Math.Abs(targetPoint) * direction;
        var isFlipped = amount < 0;
        SetZodiacUpgradeAmount(Math.Min(Math.Abs(amount), FullMeter), isFlipped);

        for (var stage = 0; stage < zodiacStageDetails.Count; stage++)
        {
            var range = zodiacStageDetails[stage].stageRange;
            var holdsMeter = ZodiacUpgradeAmount.Between(range.X, range.Y, inclusive: true);
            if (holdsMeter && (isFlipped || stage != CurrentZodiacUpgradeStage))
                SetZodiacUpgradeStage(stage);
        }

        if (isFlipped)
            SetCurrentZodiacType(itemBase.ZodiacType);
        if (CanChangeThemeForZodiac())
            UpdateZodiacTheme();
    }

    public bool CanOpenEndGate() => IsInCorrectZodiac() && CurrentZodiacUpgradeStage > NeutralStage;

    public bool IsSuperZodiac() => CurrentZodiacUpgradeStage >= SuperStage;

    public bool WillStopAtPlatformEnd() => TamselFramework.Settings.MultiplierPlatformForSuperZodiacOnly && !IsSuperZodiac();

    public bool IsInCorrectZodiac() => IsCorrectZodiac(CurrentZodiac);

    public bool IsCorrectZodiac(ZodiacType zodiacType) => zodiacType == TargetZodiac;

    public bool CanChangeThemeForZodiac() => !TamselFramework.Settings.IsTargetZodiacThemeFixed;

    public void UpdateZodiacTheme() => VantorLevelHandler.ThemeController.SetTheme(
        CurrentZodiacUpgradeStage == NeutralStage ? ZodiacType.Default : CurrentZodiac, ThemeController.ChangeSeconds);

    public void SetActiveZodiacHandler(ZodiacType zodiacType) =>
        _playerZodiacHandlers.ForEach(handler => handler.SetActive(handler.ZodiacType == zodiacType));

    public PlayerZodiacHandler? GetActiveZodiacHandler() =>
        _playerZodiacHandlers.Find(handler => handler.ZodiacType == CurrentZodiac);

    public ZodiacStageDetails? GetCurrentStageDetails() => zodiacStageDetails.ElementAtOrDefault(CurrentZodiacUpgradeStage);
}
