using Orlet;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>
/// Who uses this device, as the stored preferences remember it: a local id at first, the account id after a login.
/// </summary>
public static class LocalUser
{
    public const string PrefsFileName = "prefs.json";

    private const string TAG = "OrletSessionService";
    private const string LocalPrefix = "Local-";
    private const string LastUserIdKey = "LastUserId";
    private const string LastCustomerIdKey = "LastCustomerId";
    private const string PreviousCustomerIdKey = "PreviousCustomerId";
    private const string SessionCountKey = "OrletSessionCount";

    /// <summary>Made and saved at the first read. An empty value is not taken.</summary>
    public static string CurrentUserId
    {
        get
        {
            if (Preferences.GetString(LastUserIdKey).Length == 0)
                CurrentUserId = LocalPrefix + Guid.NewGuid();

            return Preferences.GetString(LastUserIdKey);
        }
        set
        {
            if (string.IsNullOrEmpty(value))
                return;

            Preferences.SetString(LastUserIdKey, value);
            Preferences.Save();
        }
    }

    public static int SessionCount => Preferences.GetInt(SessionCountKey);

    public static string UsersFolder => DataFolder.PathOf("users");

    /// <summary>Null for an id that would lead out of the users folder.</summary>
    public static string? UserFolder => FileNames.Inside(UsersFolder, CurrentUserId);

    public static string? PrefsFilePath => UserFolder is { } folder ? Path.Combine(folder, PrefsFileName) : null;

    internal static void RecordLogin(string? account, string customer)
    {
        TamselLog.Log(TAG, $"Orlet login to account {account}, local current user is {CurrentUserId}");
        if (string.IsNullOrEmpty(account))
        {
            TamselLog.LogW(TAG, "Invalid state: Orlet logged in but account Id is empty!");
            return;
        }

        if (CurrentUserId.StartsWith(LocalPrefix, StringComparison.Ordinal))
            MoveFolderTo(account);

        var previous = Preferences.GetString(LastCustomerIdKey);
        if (previous.Length > 0 && previous != customer)
        {
            TamselLog.Log(TAG, $"Account switched from {previous} to {customer}");
            Preferences.SetString(PreviousCustomerIdKey, previous);
        }

        Preferences.SetString(LastCustomerIdKey, customer);
        Preferences.Increment(SessionCountKey);

        // Last, because it writes the preferences: one write then holds all of the above.
        CurrentUserId = account;
    }

    private static void MoveFolderTo(string account)
    {
        if (UserFolder is not { } source || FileNames.Inside(UsersFolder, account) is not { } destination)
            return;

        try
        {
            if (Directory.Exists(source) && !Directory.Exists(destination))
                Directory.Move(source, destination);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            TamselLog.Log(TAG, $"The local user's folder stays where it is: {exception.Message}");
        }
    }
}
