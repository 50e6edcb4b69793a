namespace LocalBackend;

/// <summary>All that the backend remembers of one player.</summary>
internal sealed class PlayerRecord
{
    public required string Id { get; init; }
    public required string CustomerId { get; init; }

    /// <summary>Digests of the refresh tokens handed out; the tokens themselves are not kept.</summary>
    public List<string> RefreshTokens { get; init; } = [];

    public DateTimeOffset? BannedUntil { get; set; }
    public bool IsDeleted { get; set; }
    public PlayerProfile Profile { get; set; } = new([], []);

    /// <summary>The id at each linked network, by the network's name.</summary>
    public Dictionary<string, string> Networks { get; init; } = [];

    public Dictionary<string, StoredValue> Storage { get; init; } = [];
    public Dictionary<string, MessageState> Messages { get; init; } = [];
    public Dictionary<string, ConsentAnswer> Consents { get; init; } = [];
    public ErasureRecord? Erasure { get; set; }

    /// <summary>A client that missed the answer to its last batch sends those events again.</summary>
    public HashSet<string> LastEventIds { get; set; } = [];

    /// <summary>Refuses a player who is deleted or banned.</summary>
    public void CheckStanding(DateTimeOffset now)
    {
        if (IsDeleted)
            throw new Refusal(410, "The player has been deleted.");

        if (BannedUntil > now)
        {
            var end = BannedUntil.Value.ToUnixTimeMilliseconds();
            throw new Refusal(460, "The player is banned.") { ReasonCode = "banned", BannedUntil = end };
        }
    }
}

/// <summary>What a player tells about themselves.</summary>
internal sealed record PlayerProfile(
    Dictionary<string, string> Public, Dictionary<string, string> Private, string? Birthday = null, string? Gender = null);

/// <summary>A value of the cloud storage as its client encoded it, with the hash that names this version.</summary>
internal sealed record StoredValue(string Value, string Encoding, string Hash);

/// <summary>What a player has done with a message. Times are Unix seconds, 0 for never.</summary>
internal sealed record MessageState(long ReadTime = 0, long SurveyTime = 0, bool IsClaimed = false, int Views = 0);

/// <summary>What a player has answered to one version of a consent, and when, in Unix seconds.</summary>
internal sealed record ConsentAnswer(string Version, string Answer, Dictionary<string, string> Properties, long Modified);

/// <summary>An erasure that a player has asked for. Times are Unix seconds.</summary>
internal sealed record ErasureRecord(string State, long Created = 0, long LastModified = 0, long ScheduledErasure = 0);
