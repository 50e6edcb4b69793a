using System.ComponentModel;

namespace TamselGames.DeveloperTools;

/// <summary>An object of debug options, made on first use, that can tell the panel of a changed value.</summary>
/// <typeparam name="T">The deriving class.</typeparam>
public abstract class NotifyingOptions<T> : INotifyPropertyChanged
    where T : NotifyingOptions<T>, new()
{
    protected const string GameCategory = "Game";
    protected const string SaveCategory = "Save";

    private static T? instance;

    static NotifyingOptions() => HostState.OnReset(() => instance = null);

    public event PropertyChangedEventHandler? PropertyChanged;

    public static T Instance => instance ??= new T();

    public virtual void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new(propertyName));
}
