using Platform.Browser;
using Platform.Dialogs;

namespace Orlet;

/// <summary>Asks the player to accept the terms of service, in the words of the backend's "tos" consent.</summary>
public sealed class TosDialog(Session session, string locale) : OrletDialog
{
    private const string ConsentId = "tos";

    /// <summary>Ample, since the full terms are behind a link. Laying out megabytes would stall the game.</summary>
    private const int MaxTextLength = 20_000;

    private readonly Consents consents = new(session);
    private Terms? terms;

    public delegate void InitSuccessCallback(TosState state);

    public delegate void ErrorCallback(ErrorCode code, string message);

    public delegate void DialogDismissedCallback(TosState state);

    public enum TosState
    {
        TosStateUnknown,
        TosStateNotAccepted,
        TosStateAccepted,
    }

    public enum ErrorCode
    {
        NetworkError,
        OtherError,
    }

    public void Initialize(InitSuccessCallback onSuccess, ErrorCallback onError)
    {
        ThrowIfDisposed();
        if (terms is not null)
            Post(() => onSuccess(GetTosState()));
        else
            consents.GetConsents(locale, list => Post(() => Take(list)), (code, message) => Post(() => Fail(code, message)));

        void Take(List<Consents.Consent> list)
        {
            terms = Terms.Of(list.Find(consent => consent.Id == ConsentId));
            if (terms is null)
                onError(ErrorCode.OtherError, "Missing or invalid tos consent!");
            else
                onSuccess(GetTosState());
        }

        void Fail(Consents.ErrorCode code, string message) =>
            onError(code == Consents.ErrorCode.NetworkError ? ErrorCode.NetworkError : ErrorCode.OtherError, message);
    }

    public TosState GetTosState() => terms switch
    {
        null => TosState.TosStateUnknown,
        { Answer: Consents.Answer.Yes } => TosState.TosStateAccepted,
        _ => TosState.TosStateNotAccepted,
    };

    /// <summary>Either button closes the dialog: after the one for reading, the terms are still not accepted.</summary>
    public void Show(DialogDismissedCallback callback)
    {
        ThrowIfDisposed();
        if (terms is not { } shown)
        {
            RefuseToShow(() => callback(TosState.TosStateUnknown));
            return;
        }

        DialogButton[] buttons =
        [
            new(shown.ButtonAccept, () => Post(() => Accept(shown, callback))),
            new(shown.ButtonTos, () => Post(() => OpenTerms(shown, callback)), ButtonRole.Neutral),
        ];
        SystemDialogs.Show(new Dialog(shown.Title, shown.Body, buttons) { Kind = DialogKind.Terms });
        PrivacyEvents.Log("tos_dialog_shown", ("locale", locale));
    }

    public override void Dispose()
    {
        base.Dispose();
        terms = null;
        consents.Dispose();
    }

    private void Accept(Terms shown, DialogDismissedCallback callback)
    {
        terms = shown with { Answer = Consents.Answer.Yes };
        PrivacyEvents.Log("tos_dialog_accepted");
        consents.UpdateAnswer(ConsentId, shown.Version, Consents.Answer.Yes, _ => Finish(), (_, message) =>
        {
            OrletLog.Error(Tag, $"Failed to update answer: {message}");
            Finish();
        });

        void Finish() => Post(() => callback(TosState.TosStateAccepted));
    }

    private void OpenTerms(Terms shown, DialogDismissedCallback callback)
    {
        PrivacyEvents.Log("tos_dialog_url_opened");
        Links.Open(shown.UrlTos);
        callback(GetTosState());
    }

    private sealed record Terms(
        string Title, string Body, string ButtonTos, string UrlTos, string ButtonAccept, string Version, Consents.Answer Answer)
    {
        /// <summary>None unless the consent has all five texts, and of a length that can be shown.</summary>
        public static Terms? Of(Consents.Consent? consent) =>
            consent?.FindSection("title") is { Text: not "" } title
            && consent.Sections.TrueForAll(section => section.Text.Length <= MaxTextLength)
            && consent.FindSection("body") is { Text: not "" } body
            && consent.FindSection("button-tos") is { Text: not "", Url: not "" } link
            && consent.FindSection("button-accept") is { Text: not "" } accept
                ? new Terms(title.Text, body.Text, link.Text, link.Url, accept.Text, consent.Version, consent.Answer)
                : null;
    }
}
