/*
 * Keeps one child stage visual showing, chosen by the upgrade stage of the controller found among
 * its parents. Init fills the list from the children and must run first, since SetZodiacStage has
 * nothing to switch while the list is empty. Enabling subscribes to stage changes and applies the
 * current stage at once, which catches up on changes raised while unsubscribed; disabling
 * unsubscribes and returns to neutral.
 */
namespace TamselGames.Vantor;

/// <summary>
/// The runner's look in one sign. Its object is active while that is the current sign, and shows the current stage.
/// </summary>
public sealed class PlayerZodiacHandler : Component
{
    public ZodiacType _zodiacType;

    private List<PlayerZodiacStageHandler> playerZodiacStageHandlers = [];

    public ZodiacType ZodiacType => _zodiacType;

    public IReadOnlyList<PlayerZodiacStageHandler> PlayerZodiacStageHandlers => playerZodiacStageHandlers;

    private PlayerZodiacController? Controller => field ??= GetComponentInParent<PlayerZodiacController>();

    public void Init() => playerZodiacStageHandlers = GetComponentsInChildren<PlayerZodiacStageHandler>(includeInactive: true);

    public void SetZodiacStage(int stage)
    {
        // A stage's sign is dropped: -2 and 2 both show index 2. A size past the end of the list
        // hides every visual.
        for (var i = 0; i < playerZodiacStageHandlers.Count; i++)
            playerZodiacStageHandlers[i].SetActive(i == Math.Abs(stage));
    }

    public PlayerZodiacStageHandler? GetActiveStageHandler() =>
        Controller is null ? null : playerZodiacStageHandlers.ElementAtOrDefault(Controller.CurrentZodiacUpgradeStage);

    public void SetActive(bool on) => Owner.SetActive(on);

    /// <summary>For authoring: names the object and its stage visuals after the sign.</summary>
    public void SetStageNames()
    {
        Init();
        Owner.Name = _zodiacType.ToString();
        // For Aries the names run "Neutral", "Aries", then "Super Aries" from index 2 on, so the
        // owner must be renamed first.
        foreach (var (stage, visual) in playerZodiacStageHandlers.Index())
            visual.SetStageName(stage switch { 0 => "Neutral", 1 => Owner.Name, _ => $"Super {Owner.Name}" });
    }

    protected override void OnEnable()
    {
        Controller?.OnZodiacUpgradeStageUpdated += OnStageUpdated;
        SetZodiacStage(Controller?.CurrentZodiacUpgradeStage ?? PlayerZodiacController.NeutralStage);
    }

    protected override void OnDisable()
    {
        Controller?.OnZodiacUpgradeStageUpdated -= OnStageUpdated;
        SetZodiacStage(PlayerZodiacController.NeutralStage);
    }

    private void OnStageUpdated(int previous, int stage) => SetZodiacStage(stage);
}
