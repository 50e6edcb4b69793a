/*
 * Holds an iOS and an Android text, both null if made by the constructor without arguments.
 */
using TamselGames.Framework.Common.Abstract;

namespace TamselGames.Framework.Common;

/// <summary>A text for each mobile platform.</summary>
public sealed class TamselPlatformSpecificString() : TamselPlatformSpecific<string>
{
    public TamselPlatformSpecificString(string? iOSValue, string? androidValue) : this() =>
        (iOS, android) = (iOSValue, androidValue);
}
