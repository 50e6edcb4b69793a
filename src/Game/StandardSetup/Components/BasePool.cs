namespace TamselGames.Components;

/// <summary>A base for pooled objects that others want to hear from when they are lent out and taken back.</summary>
public abstract class BasePool : Component, IPoolable
{
    public Action? OnSpawnEvent;
    public Action? OnDespawnEvent;

    public virtual void OnSpawn()
    {
        OnSpawned();
        OnSpawnEvent?.Invoke();
    }

    public virtual void OnDespawn()
    {
        OnDespawnEvent?.Invoke();
        OnDespawned();
    }

    protected abstract void OnDespawned();

    protected abstract void OnSpawned();
}
