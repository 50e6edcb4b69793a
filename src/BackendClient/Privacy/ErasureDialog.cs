using System.Globalization;
using Platform.Dialogs;
using static Orlet.Eraser.Erasure;

namespace Orlet;

/// <summary>Tells the player when their data will be erased. Its one button cancels the erasure.</summary>
public sealed class ErasureDialog(Session session, string? locale) : OrletDialog
{
    private readonly Eraser eraser = new(session);
    private long? scheduledErasure;
    private bool isErased;

    public delegate void InitSuccessCallback();

    public delegate void DialogDismissedCallback();

    public delegate void ErrorCallback(ErrorCode code, string message);

    public enum ErrorCode
    {
        NetworkError,
        NotScheduledError,
        AlreadyErasedError,
        OtherError,
    }

    public void Initialize(InitSuccessCallback onSuccess, ErrorCallback onError)
    {
        ThrowIfDisposed();
        if (scheduledErasure is not null)
            Post(() => onSuccess());
        else
            eraser.GetErasureState(erasure => Post(() => Take(erasure)), (code, message) => Post(() => Fail(code, message)));

        void Take(Eraser.Erasure erasure)
        {
            switch (erasure.State)
            {
                case ErasureState.StateScheduled or ErasureState.StateInProgress:
                    scheduledErasure = erasure.ScheduledErasure;
                    onSuccess();
                    break;
                case ErasureState.StateSucceeded:
                    onError(ErrorCode.AlreadyErasedError, "Player was already erased");
                    break;
                default:
                    onError(ErrorCode.NotScheduledError, "Not scheduled");
                    break;
            }
        }

        void Fail(Eraser.ErrorCode code, string message)
        {
            OrletLog.Error(Tag, "failed to get erasure state");
            onError(code == Eraser.ErrorCode.NetworkError ? ErrorCode.NetworkError : ErrorCode.OtherError, message);
        }
    }

    /// <summary>Calls back when the backend has answered the cancellation, whatever its answer.</summary>
    public void Show(DialogDismissedCallback callback)
    {
        ThrowIfDisposed();
        if (scheduledErasure is not { } seconds)
        {
            RefuseToShow(() => callback());
            return;
        }

        var (key, texts) = ErasureTexts.For(Application.LocaleOr(locale));
        var title = texts.Title.Replace("{0}", LocalTimeOf(seconds), StringComparison.Ordinal);
        DialogButton cancel = new(texts.ButtonCancel, () => Post(() => Cancel(callback)));
        SystemDialogs.Show(new Dialog(title, texts.Body, [cancel]) { Kind = DialogKind.Privacy });
        PrivacyEvents.Log("erasure_dialog_shown", ("locale", key));
    }

    /// <summary>Whether the cancellation came too late.</summary>
    public bool GetErasureCompleted() => isErased;

    public override void Dispose()
    {
        base.Dispose();
        eraser.Dispose();
    }

    private static string LocalTimeOf(long unixSeconds)
    {
        var moment = DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(unixSeconds, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds()));
        return TimeZoneInfo.ConvertTime(moment, Time.Clock.LocalTimeZone).ToString("g", CultureInfo.CurrentCulture);
    }

    private void Cancel(DialogDismissedCallback callback) => eraser.CancelErasure(
        () =>
        {
            OrletLog.Info(Tag, "Erasure cancelled");
            Post(() => callback());
        },
        (_, message) =>
        {
            isErased |= message.Contains("Erasure can not be cancelled", StringComparison.Ordinal);
            OrletLog.Error(Tag, "Failed to cancel erasure");
            Post(() => callback());
        });
}
