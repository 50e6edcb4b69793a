using Platform.Haptics;
using TamselGames.SaveSystem;

namespace TamselGames.DataSystem;

/// <summary>What the game knows about the player from one start to the next. Every property lives in the save store.</summary>
public sealed class DataService : StandardService<DataService>
{
    public event Action<bool>? OnHapticStatusChanged;

    public override string SaveKeyPrefix => "Tamsel.DataService";

    /// <summary>The day of the week (0 is Sunday) on which the daily runs were last reopened; -1 before the first time.</summary>
    public int LastDailyHoroscopeResetDay { get => GetSaved(-1); set => SetSaved(value); }

    /// <summary>The local date (yyyy-MM-dd) of that reopening; empty in a save from before it was kept.</summary>
    public string LastDailyHoroscopeResetDate { get => GetSaved(""); set => SetSaved(value); }

    public bool IsHapticEnabled
    {
        get => GetSaved(true);
        set
        {
            SetSaved(value);
            Haptic.Enabled = value;
            OnHapticStatusChanged?.Invoke(value);
            if (!value)
                Haptic.Stop();
        }
    }

    /// <summary>How many trail offers the player has answered.</summary>
    public int TrailCollectedCount { get => GetSaved(0); set => SetSaved(SavedCounter.StopAtTop(TrailCollectedCount, value)); }

    public bool IsTrailOn { get => GetSaved(false); set => SetSaved(value); }

    /// <summary>The points of all won levels together.</summary>
    public long CollectedPointsV2 { get => GetSaved(0L); set => SetSaved(SavedCounter.StopAtTop(CollectedPointsV2, value)); }

    /// <summary>The id of the trail that the player keeps.</summary>
    public string PermanentObject { get => GetSaved(""); set => SetSaved(value); }

    public bool IsAllTrailTaken { get => GetSaved(false); set => SetSaved(value); }

    /// <summary>The name of the player's own sign.</summary>
    public string SelectedZodiac
    {
        get => GetSaved("");
        set
        {
            SetSaved(value);
            IsZodiacSelected = true;
        }
    }

    public bool IsZodiacSelected { get => GetSaved(false); set => SetSaved(value); }

    /// <summary>No level has been started yet.</summary>
    public bool IsNewUser { get => GetSaved(true); set => SetSaved(value); }

    public List<string> UsedDailyHoroscopeMessages { get => GetSaved<List<string>>([]); set => SetSaved(value); }

    /// <summary>The daily horoscope offer has opened by itself since the last reset.</summary>
    public bool IsDailyPopupShowed { get => GetSaved(false); set => SetSaved(value); }

    public bool IsStoreButtonClicked { get => GetSaved(false); set => SetSaved(value); }

    public override void Initialize() => Haptic.Enabled = IsHapticEnabled;

    public void SetDailyHoroscope(string zodiacType, bool state) => SetSaved(state, DailyStateOf(zodiacType));

    /// <summary>Whether that sign's daily run is still open today.</summary>
    public bool GetDailyHoroscopeState(string zodiacType) => GetSaved(true, DailyStateOf(zodiacType));

    private static string DailyStateOf(string zodiacType) => $"DailyHoroscopeState.{zodiacType}";
}
