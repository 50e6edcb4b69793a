/*
 * Finds the first survey in a message, opens its URL in the in-app browser and works out
 * afterwards whether the player finished it. The browser's state callback drives the flow: Shown
 * raises onOpenSurvey, while any other state raises onCloseSurvey and then syncs the message.
 * Completion is judged only after a successful sync, from the message's reward and not from
 * anything the browser says.
 */
using Orlet;
using TamselGames.Framework.Common;

namespace TamselGames.Framework.TamselOrlet;

public sealed partial class OrletPlayerCommService
{
    /// <summary>
    /// Looks only for the element, not its URL: a survey with an empty URL gives true here, yet
    /// ShowSurvey will not open it.
    /// </summary>
    public bool HasContainsSurvey(PlayerComm.Message message) => FirstOf<PlayerComm.SurveyElement>(message) is not null;

    /// <summary>
    /// Opens the message's first survey in the in-app browser. It counts as completed when its reward has become claimable.
    /// </summary>
    public void ShowSurvey(PlayerComm.Message message, Action? onOpenSurvey, Action? onCloseSurvey, Action? onCompleteSurvey)
    {
        var survey = FirstOf<PlayerComm.SurveyElement>(message);
        // A missing survey, an empty URL or a client that Init has not yet created ends the call
        // with a log entry. None of the three callbacks runs then, so a caller must not wait for
        // onCloseSurvey.
        if (survey is not { Url.Length: > 0 } || _client is null)
        {
            TamselLog.Log(TAG, survey is null ? "This message doesn't contains any survey!"
                : survey.Url.Length == 0 ? "Trying to open survey with empty URL"
                : NotReady);
            return;
        }

        // Sent before the browser opens and not waited for; a failed report is only logged and
        // does not hold the survey back.
        ReportOpened(_client, message, survey);
        Browser.Open(survey.Url, state =>
        {
            if (state == Browser.State.Shown)
            {
                TamselLog.Log(TAG, "Browser.Open: opened survey");
                onOpenSurvey?.Invoke();
                return;
            }

            TamselLog.Log(TAG, $"Browser.Open: closed survey for message {message.Name}, sync to see if it was completed");
            // Closing is announced before the sync, so onCompleteSurvey can only follow it, and
            // does not come at all if the sync fails.
            onCloseSurvey?.Invoke();
            SyncMessage(
                message,
                () => CheckCompletion(message, onCompleteSurvey),
                (code, error) => TamselLog.Log(TAG, $"e: {code}, msg: {error}"));
        });
    }

    // The backend knows a survey by its element's name; one sent without a name is opened all the same, but not reported.
    private static void ReportOpened(PlayerComm client, PlayerComm.Message message, PlayerComm.SurveyElement survey)
    {
        void Failed(PlayerComm.ErrorCode code, string error) => TamselLog.Log(TAG, $"Report survey failure: {code} - {error}");

        if (string.IsNullOrEmpty(survey.Name))
        {
            Failed(PlayerComm.ErrorCode.ErrorInvalidParameters, "the survey element has no name");
            return;
        }

        client.ReportSurveyOpenedEvent(message, survey.Name, () => TamselLog.Log(TAG, "Report survey success"), Failed);
    }

    private static void CheckCompletion(PlayerComm.Message message, Action? onCompleteSurvey)
    {
        // The reward is the only sign of completion, so a survey without one never raises
        // onCompleteSurvey, even when the player has answered it.
        if (FirstOf<PlayerComm.RewardElement>(message) is not { } reward)
        {
            TamselLog.Log(TAG, "There is no any reward so i can't know survey completed!");
            return;
        }

        TamselLog.Log(TAG, $"Survey Reward.IsClaimable: {reward.IsClaimable}");
        if (reward.IsClaimable)
            onCompleteSurvey?.Invoke();
    }

    /// <summary>
    /// Content order decides which element wins; elements of other types are skipped, and null
    /// means that there is no match.
    /// </summary>
    private static T? FirstOf<T>(PlayerComm.Message message) => message.Content.OfType<T>().FirstOrDefault();
}
