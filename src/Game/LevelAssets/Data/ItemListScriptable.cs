namespace TamselGames.Vantor;

/// <summary>The items that the level-authoring tools offer.</summary>
public sealed class ItemListScriptable
{
    public List<ItemTemplate> items = [];
}
