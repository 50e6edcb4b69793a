namespace TamselGames.Vantor;

/// <summary>A data asset of which there is one for each sign.</summary>
public interface IZodiacAsset
{
    ZodiacType Sign { get; }
}
