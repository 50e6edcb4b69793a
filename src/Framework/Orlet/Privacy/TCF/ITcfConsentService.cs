namespace TamselGames.Framework.TamselOrlet.Privacy.TCF;

/// <summary>The consent step of the Transparency and Consent Framework, and the privacy options that follow from it.</summary>
public interface ITcfConsentService
{
    bool IsConsentGiven { get; }

    /// <param name="isTcfConsentDialogEnabled">Whether a dialog may be shown; the backup is synchronised either way.</param>
    Task StartAsync(bool isTcfConsentDialogEnabled);

    bool IsOptionsDialogRequired();

    Task OnShowOptionsDialogButtonClicked();
}
