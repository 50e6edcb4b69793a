/*
 * Keeps the device's consent data and its copy in the backend in step. SyncTcfDataAsync compares
 * the times written in the two TC strings, then restores the backend's copy, uploads the device's,
 * or does nothing. It needs InitializeAsync to have succeeded first, as it reads the loaded
 * consents. Inspector does the reading and writing on the device, and RequestAsync carries the
 * upload.
 */
using Orlet;

namespace Kavrin.Orlet.TcfConsent.Internal;

// The backup of the device's consent data in the answer properties of the "tcf" consent.
public sealed partial class ConsentsHelper
{
    private const string DataKey = "tcdata";
    private const string StringKey = "tcstring";
    private const string AdditionalKey = "addtlconsents";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";

    /// <summary>When a TC string was made, in tenths of a second after its version; the epoch without one.</summary>
    public static DateTime DecodeBase64Time(string? consent)
    {
        // The time sits in letters 1 to 6, so at least seven are needed. A missing string counts
        // as the epoch and loses to any later time.
        if (consent is not { Length: > 6 })
            return DateTime.UnixEpoch;

        // Reads six letters as a base 64 number, skipping the version letter. For "CAAAABA" the
        // values are 0, 0, 0, 0, 1, 0, which make 1 * 64 + 0 = 64 tenths, or 6.4 seconds after the
        // epoch.
        var tenths = consent[1..7].Aggregate(0L, (value, letter) => (value * Alphabet.Length) + Alphabet.IndexOf(letter));
        return DateTime.UnixEpoch + TimeSpan.FromMilliseconds(tenths * 100);
    }

    /// <summary>The newer of the device's and the backend's copy replaces the other. The device wins a tie.</summary>
    public async Task SyncTcfDataAsync(CancellationToken token)
    {
        if (_isDisposed || !_isInitialized || !Consents.IsTcfConsentReady())
        {
            Log.Error(
                "Failed to synchronize TCF consents data with Orlet consents data because class has already been disposed.");
            _isInitialized = false;
            return;
        }

        Log.Info("Synchronizing TCF consents data with Orlet consents data.");
        // Without a consent or its properties there is nothing to compare with. Cancellation also
        // ends here without an exception, so the caller has to check its token itself.
        if (Consents.GetTcfConsent()?.AnswerProperties is not { } backup || token.IsCancellationRequested)
            return;

        const string Skipped = "Synchronization of TCF consents data skipped because";
        var (theirs, ours) = (backup.GetValueOrDefault(StringKey), Inspector.GetTcfString());
        // With no string in the backend and a dated one on the device, this is false and so are
        // the next two tests, which leads to the first upload.
        if (DecodeBase64Time(theirs) > DecodeBase64Time(ours))
        {
            Restore(backup.GetValueOrDefault(DataKey));
        }
        else if (DecodeBase64Time(ours) == DateTime.UnixEpoch)
        {
            Log.Info($"{Skipped} there is no TCF data on the device.");
        }
        else if (theirs == ours && backup.GetValueOrDefault(AdditionalKey) == Inspector.GetAdditionalConsentsString())
        {
            Log.Info($"{Skipped} both the TCF string and non-TCF consents are the same as the ones in the Orlet backend.");
        }
        else
        {
            Log.Info("Synchronizing TCF consents data and uploading backup to Orlet backend.");
            await UploadBackup(token);
        }
    }

    /// <summary>The consent is answered Yes whatever the player chose: the choices themselves are in the backup.</summary>
    public async Task UploadBackup(CancellationToken token)
    {
        if (Consents.GetTcfConsent() is not { } consent)
        {
            Log.Error(
                "Failed to upload TCF consents backup to Orlet backend because no TCF consent was found in Orlet consents.");
            return;
        }

        Log.Info("Uploading TCF consents backup to Orlet backend.");
        (string Key, string Value)[] values =
        [
            (DataKey, Inspector.ExportBackup()),
            (StringKey, Inspector.GetTcfString()),
            (AdditionalKey, Inspector.GetAdditionalConsentsString()),
        ];
        // Empty values are left out, so the backend gets no key for data that the device doesn't
        // have.
        var properties = values.Where(pair => !string.IsNullOrEmpty(pair.Value)).ToDictionary();
        // Dispose also disposes _consents, so nothing may be sent through it afterwards.
        if (_isDisposed || token.IsCancellationRequested)
            return;

        // A backend error is only logged and the caller carries on, but cancellation during the
        // request throws out of this method.
        var error = await RequestAsync(Send, token);
        if (error is null)
            Log.Info("Successfully uploaded TCF consents backup to Orlet backend.");
        else
            Log.Error($"Failed to upload TCF consents backup to Orlet backend: {error}");

        void Send(Consents.ConsentsSuccessCallback onSuccess, Consents.ErrorCallback onError) =>
            _consents.UpdateAnswer(consent.Id, consent.Version, Consents.Answer.Yes, properties, onSuccess, onError);
    }

    private static void Restore(string? data)
    {
        // A newer string that comes without its data leaves the device as it is.
        if (string.IsNullOrEmpty(data))
            return;

        Log.Info("Synchronizing TCF consents data and restoring backup from Orlet consents data.");
        Inspector.ImportBackup(data);
    }
}
