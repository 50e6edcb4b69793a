/*
 * Follows the meter's target sign: each update swaps the icon and then pops the widget up, and
 * reaching the end gate shrinks it away again.
 */
using Engine.UI;

namespace TamselGames.Vantor;

/// <summary>Shows the target sign from the first gate to the end gate.</summary>
public sealed class TargetZodiacHandlerUI : RunWidget
{
    public required Image zodiacIcon;

    /// <summary>
    /// A sign without player data leaves the image with no sprite.
    /// </summary>
    public void SetIcon(ZodiacType sign) =>
        zodiacIcon.Sprite = Tamsel.Require<DataManager>().GetPlayerScriptableByType(sign)?.zodiacIcon;

    protected override void Subscribe()
    {
        Meter.OnTargetZodiacUpdated += OnTargetZodiacUpdated;
        Player.OnEndGateReached += Disappear;
    }

    protected override void Unsubscribe()
    {
        Meter.OnTargetZodiacUpdated -= OnTargetZodiacUpdated;
        Player.OnEndGateReached -= Disappear;
    }

    private void OnTargetZodiacUpdated(ZodiacType sign)
    {
        SetIcon(sign);
        Appear();
    }
}
