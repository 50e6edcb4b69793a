namespace TamselGames.Vantor;

/// <summary>The twelve star signs. A sign is saved and shown as its member name.</summary>
public enum ZodiacType
{
    /// <summary>No sign: the runner before the first gate, and the neutral theme.</summary>
    Default,
    Aries,
    Taurus,
    Gemini,
    Cancer,
    Leo,
    Virgo,
    Libra,
    Scorpio,
    Sagittarius,
    Capricorn,
    Aquarius,
    Pisces,

    /// <summary>The theme of a daily run; the runner itself carries a real sign there.</summary>
    Daily,
}
