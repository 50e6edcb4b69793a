using TamselGames.Framework.Common.Abstract;

namespace TamselGames.Framework.Common;

/// <summary>An integer for each mobile platform.</summary>
public sealed class TamselPlatformSpecificInt : TamselPlatformSpecific<int>;
