using System.Globalization;

namespace TamselGames.Framework.Common;

/// <summary>The player's language and region.</summary>
public interface ICultureInfo
{
    /// <summary>In language-region form, such as en-US.</summary>
    string Name { get; }
}

/// <summary>The culture that was current when the adapter was made.</summary>
public sealed class CultureInfoAdapter : ICultureInfo
{
    private readonly CultureInfo _cultureInfo = CultureInfo.CurrentCulture;

    // A system without a locale reports the nameless invariant culture, which no backend knows.
    public string Name => _cultureInfo.Name is "" ? "en-US" : _cultureInfo.Name;
}
