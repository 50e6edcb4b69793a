using TamselGames.Vantor;

namespace Content.Models;

/// <summary>Everything that is sculpted for one sign: its runner, its mascot and its token. All of them face forward.</summary>
internal abstract class SignDesign(ZodiacType sign)
{
    private static readonly Dictionary<ZodiacType, SignDesign> BySign = new SignDesign[]
    {
        new Aries(), new Taurus(), new Gemini(), new Cancer(), new Leo(), new Virgo(),
        new Libra(), new Scorpio(), new Sagittarius(), new Capricorn(), new Aquarius(), new Pisces(),
    }.ToDictionary(design => design.Sign);

    /// <summary>The twelve signs, from Aries to Pisces.</summary>
    public static IReadOnlyList<ZodiacType> Signs { get; } = [.. BySign.Keys.Order()];

    public ZodiacType Sign => sign;

    public Paint Accent => Theme.Of(sign).Accent;

    /// <summary>The finest detail at which the mascot stays within its triangle budget.</summary>
    public virtual double MascotDetail => 0.56;

    /// <summary>The finest detail at which the token stays within its triangle budget.</summary>
    public virtual double TokenDetail => 0.7;

    /// <exception cref="ArgumentOutOfRangeException">The sign is not one of the twelve.</exception>
    public static SignDesign Of(ZodiacType sign) =>
        BySign.GetValueOrDefault(sign)
        ?? throw new ArgumentOutOfRangeException(nameof(sign), sign, "Only the twelve signs have a design.");

    public abstract void Runner(Sculptor s, bool isSuper);

    public abstract void Mascot(Critter critter);

    /// <summary>The token, about 1.7 across and centred on the origin.</summary>
    public abstract void Token(Sculptor s);
}
