using System.Runtime.CompilerServices;
using TamselGames.SaveSystem;

namespace TamselGames;

/// <summary>
/// A component that is registered with <see cref="Tamsel"/> from its creation, or its first use, to its destruction.
/// </summary>
/// <typeparam name="T">The deriving class, under which the service is found.</typeparam>
public abstract class BaseService<T> : Component, IService
    where T : BaseService<T>
{
    // Saved properties are read every frame, so their keys are put together only once.
    private readonly Dictionary<string, string> saveKeys = [];

    public TamselSettings Settings =>
        field ??= Tamsel.Settings ?? throw new InvalidOperationException($"The asset '{TamselSettings.AssetName}' is missing.");

    public virtual string SaveKeyPrefix => "Tamsel.";

    public bool IsInitialized { get; private set; }

    /// <summary>Registers and initialises the service, once.</summary>
    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        Tamsel.AddService<T>(this);
        Initialize();
    }

    public virtual void Initialize()
    {
    }

    public virtual void DeInitialize()
    {
    }

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        Tamsel.RemoveService<T>(this);
        DeInitialize();
    }

    /// <summary>Reads a saved property, whose key is the prefix, a dot and the property's name.</summary>
    protected TValue GetSaved<TValue>(TValue fallback, [CallerMemberName] string property = "") =>
        SaveService.Get(KeyOf(property), fallback);

    /// <summary>Writes a saved property.</summary>
    protected void SetSaved<TValue>(TValue value, [CallerMemberName] string property = "") =>
        SaveService.Set(KeyOf(property), value);

    private string KeyOf(string property) =>
        saveKeys.TryGetValue(property, out var key) ? key : saveKeys[property] = $"{SaveKeyPrefix}.{property}";
}
