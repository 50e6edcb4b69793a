namespace TamselGames.PanelSystem;

/// <summary>A panel that hides itself a while after it has appeared.</summary>
public sealed class HiddenPanel : BasePanel
{
    private const float VisibleSeconds = 10;

    protected override void PostAppear() => HideLater().Forget();

    private async Task HideLater()
    {
        await Tasks.Delay(VisibleSeconds, Lifetime);
        Disappear();
    }
}
