using TamselGames.Framework.Common;

namespace TamselGames.Framework.Analytics;

/// <summary>Keeps texts within the lengths that an SDK accepts.</summary>
internal static class TextLimit
{
    public static string Cut(string text, int limit, string tag, string warning)
    {
        if (text.Length <= limit)
            return text;

        TamselLog.LogW(tag, $"{warning} {text.Length}! Limit is {limit}");
        return text[..limit];
    }
}
