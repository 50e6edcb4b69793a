namespace LocalBackend;

/// <summary>Values under keys, per player. A write must name the hash of the value it replaces, or be forced.</summary>
internal sealed class StorageService : IService
{
    private const int MaxValueLength = 1 << 20;

    public void AddRoutes(Router routes)
    {
        routes.Get("/storage/1.0/state", Read);
        routes.Post("/storage/1.0/state", Write);
        routes.Post("/storage/1.0/states/query", Query);
    }

    private static StoredValue Read(Call call) =>
        call.Authenticate().Storage.GetValueOrDefault(call.Query["key"] ?? "") ?? throw Refusal.NotFound("There is no such key.");

    private static object Write(Call call)
    {
        var storage = call.Authenticate().Storage;
        var form = call.Form;
        if (form["key"] is not { Length: > 0 } key
            || form["value"] is not { Length: <= MaxValueLength } value
            || form["encoding"] is not { } encoding)
            throw Refusal.BadRequest("A key, an encoding and a value of moderate size are needed.");

        if (form["force"] != "true" && (form["hash"] ?? "") != (storage.GetValueOrDefault(key)?.Hash ?? ""))
            throw Refusal.Conflict("The value has changed since it was last read.");

        storage[key] = new StoredValue(value, encoding, Keys.Digest($"{encoding}:{value}"));
        return new { storage[key].Hash };
    }

    /// <summary>The one call that shows a player the values of others, which is its purpose. It changes nothing.</summary>
    private static object Query(Call call)
    {
        call.Authenticate();
        var search = call.Read<Search>();
        var result = search.AccountIds.Select(accountId => new
        {
            accountId,
            states = (call.Players.Find(accountId)?.Storage ?? [])
                .Where(entry => search.Keys.Contains(entry.Key))
                .Select(entry => new { entry.Key, entry.Value.Value, entry.Value.Encoding }),
        });
        return new { result };
    }

    private sealed record Search(List<string> Keys, List<string> AccountIds);
}
