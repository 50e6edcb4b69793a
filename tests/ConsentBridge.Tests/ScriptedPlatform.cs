/*
 * Stands in for the consent platform of the running host: constructing one registers it with
 * Facilities, and from then on consent calls are answered from properties that the test sets.
 * Initialize records its child flag before it runs the scripted callback, so the call is counted
 * even when the callback reports nothing or throws.
 */
using Platform;
using Platform.Consent;

namespace Kavrin.Orlet.TcfConsent.Tests;

/// <summary>Becomes the running host's consent platform, and reports whatever the test says.</summary>
internal sealed class ScriptedPlatform : IConsentPlatform
{
    public ScriptedPlatform() => Facilities.Provide<IConsentPlatform>(this);

    public Action<IConsentListener> OnInitialize { get; set; } = listener => listener.onSuccess(ConsentCodes.StatusRequired);
    /// <summary>
    /// Reports nothing by default, so the listener keeps waiting until a test scripts an answer.
    /// </summary>
    public Action<IConsentListener> OnShowDialog { get; set; } = _ => { };
    public int Status { get; set; } = ConsentCodes.StatusRequired;

    /// <summary>The child flag of each initialisation.</summary>
    public List<bool> Initializations { get; } = [];

    public IConsentInspector Inspector { get; } = new LocalConsentPlatform().Inspector;

    public void Initialize(bool isChild, IConsentListener listener)
    {
        Initializations.Add(isChild);
        OnInitialize(listener);
    }

    public void ShowDialog(bool isOptionsDialog, IConsentListener listener) => OnShowDialog(listener);
    /// <summary>
    /// Derived from Status, so a test that sets another status also stops a dialog from being
    /// required.
    /// </summary>
    public bool IsDialogRequired() => Status == ConsentCodes.StatusRequired;
    public bool IsOptionsDialogRequired() => true;
    public int GetStatus() => Status;
    public void SetLoggingEnabled(bool isEnabled) { }
    public void SetDebugSettings(bool isChild, bool isConsentLocation, bool clearData) { }
    public void ClearDebugSettings() { }
}
