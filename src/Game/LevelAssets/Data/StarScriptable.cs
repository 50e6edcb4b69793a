namespace TamselGames.Vantor;

/// <summary>The star of the daily runs.</summary>
public sealed class StarScriptable() : ItemAsset(ItemType.Star)
{
    public ITemplate<SceneObject>? collectedObject;
    public float defaultScale = 1;
    public float bigScale = 1;
}
