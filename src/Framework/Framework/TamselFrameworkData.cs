namespace TamselGames.Framework;

/// <summary>The framework's own flags in the stored preferences.</summary>
public static class TamselFrameworkData
{
    private const string SessionCountKey = "TamselFramework.SessionCountKey";
    private const string IsNewUserKey = "TamselFramework.IsNewUser";

    /// <summary>The number of start-ups that got as far as the ad service.</summary>
    public static int SessionCount
    {
        get => Preferences.GetInt(SessionCountKey);
        set => Preferences.SetInt(SessionCountKey, value);
    }

    /// <summary>Counts one start-up; the count stops at the largest whole number.</summary>
    public static void CountSession() => Preferences.Increment(SessionCountKey);

    /// <summary>True until one start-up has run to its end.</summary>
    public static bool IsNewUser => Preferences.GetInt(IsNewUserKey) == 0;

    /// <summary>Marks the player as no longer new.</summary>
    public static void Save() => Preferences.SetInt(IsNewUserKey, 1);
}
