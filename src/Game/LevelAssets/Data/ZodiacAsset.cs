namespace TamselGames.Vantor;

/// <summary>The base of the per-sign assets that name their sign in <see cref="zodiacType" />.</summary>
public abstract class ZodiacAsset : IZodiacAsset
{
    public ZodiacType zodiacType;

    public ZodiacType Sign => zodiacType;
}
