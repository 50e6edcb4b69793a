namespace TamselGames.Utilities;

/// <summary>Something that can rearrange itself for a store screenshot.</summary>
public interface IRepositionable
{
    void Reposition();
}

/// <summary>Arranges the loaded scenes for store screenshots.</summary>
public static class FastlaneRepositioner
{
    public static void RepositionForSS() => Scenes.FindAll<IRepositionable>().ForEach(element => element.Reposition());
}
