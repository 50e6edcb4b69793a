/*
 * Asks for consent to personalised ads in a system dialog and turns the pressed button into a task
 * result. The title, body and links come from the consent under GdprService.ConsentId, with fixed
 * English wording when a title or body is missing. Agree yields true and Decline false, while a
 * link button opens its page and leaves the task pending.
 */
using Platform.Dialogs;
using TamselGames.Framework.TamselOrlet.Privacy.Consents;

namespace TamselGames.Framework.TamselOrlet.Privacy.GDPR;

/// <summary>Yields true when the player agreed to personalised ads.</summary>
public interface IGdprPresenter : IDialogPresenter<bool>;

/// <summary>Asks in a system dialog, in the words and with the links of the backend's consent.</summary>
public sealed class GdprPresenter(IConsentsService consents) : IGdprPresenter
{
    public Task<bool> ShowWithResultAsync() => Callbacks.ToTask<bool>(source =>
    {
        var consent = consents.GetConsent(GdprService.ConsentId);
        // A null consent or a missing section yields no link, which is why LinkTo can use the
        // consent without a null check.
        var links = new[] { GdprService.SectionPrivacy, GdprService.SectionOptions }
            .Where(id => consent?.FindSection(id) is { Text: not "", Url: not "" })
            .Select(LinkTo);
        DialogButton[] buttons =
        [
            new("Agree", () => source.SetResult(true), ButtonRole.Even),
            new("Decline", () => source.SetResult(false), ButtonRole.Even),
            .. links,
        ];
        var (title, body) = (TextOf("title", "Personalised ads"), TextOf("body", "May ads be chosen to suit you?"));
        SystemDialogs.Show(new Dialog(title, body, buttons) { Kind = DialogKind.Privacy });

        DialogButton LinkTo(string sectionId) =>
            new(TextOf(sectionId), () => consent.OpenSectionUrl(sectionId), ButtonRole.Neutral) { KeepsOpen = true };

        // The fallback replaces null only; an empty text is passed on as it is.
        string TextOf(string sectionId, string fallback = "") => consent?.FindSection(sectionId)?.Text ?? fallback;
    });
}
