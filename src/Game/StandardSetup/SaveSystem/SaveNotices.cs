using Platform.Dialogs;

namespace TamselGames.SaveSystem;

/// <summary>Tells the player, in the system's own dialog, that their progress or their settings cannot be read or kept.</summary>
public static class SaveNotices
{
    public const string Unreadable = "Your progress cannot be read";
    public const string Unwritten = "Your progress was not saved";
    public const string SettingsUnreadable = "Your settings cannot be read";

    /// <param name="folder">Where the save is, so that the player can look.</param>
    public static void CannotRead(string folder) => Show(Unreadable,
        $"Another program may be holding the save in {folder}. Until you start again, the game plays from the beginning " +
        "and leaves that save as it is: nothing in it is lost.");

    /// <param name="folder">Where the settings are, so that the player can look.</param>
    public static void CannotReadSettings(string folder) => Show(SettingsUnreadable,
        $"Another program may be holding the settings in {folder}. Until you start again, the game plays with fresh ones " +
        "and leaves that file as it is: your privacy answers in it are not lost, and you may be asked again.");

    /// <param name="folder">Where the save is, so that the player can look.</param>
    /// <param name="problem">What the system said.</param>
    public static void CannotWrite(string folder, string problem) => Show(Unwritten,
        $"The save in {folder} could not be written: {problem}\n\nThe game tries again at the next chance. Room on the disk " +
        "may help.");

    private static void Show(string title, string text) => SystemDialogs.Show(new Dialog(title, text, [new("OK")]));
}
