using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Platform.Analytics;

/// <summary>A game-analytics service: design, progression and ad events.</summary>
public interface IGameAnalyticsSdk
{
    GameAnalyticsOptions Options { get; }

    /// <summary>From now on the mediation's revenue notices are recorded too.</summary>
    void SubscribeToAdRevenue();

    void Initialize();

    void AddDesignEvent(string name, float? value, Fields? fields);

    /// <summary>Takes one to three parts, from the widest to the narrowest.</summary>
    void AddProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? score, Fields? fields);

    /// <summary>The action and the type are codes from 1 to 6, or 0 for undefined.</summary>
    void AddAdEvent(int action, int type, string mediation, string placement, Fields? fields);
}

/// <summary>Where a progression stands.</summary>
public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}

/// <summary>How the game-analytics service is set up before its start.</summary>
public sealed class GameAnalyticsOptions
{
    public Dictionary<RuntimePlatform, GameKeys> Platforms { get; } = [];
    public bool UsesApplicationBuild { get; set; }
    public bool SubmitsAverageFrameRate { get; set; }
    public bool SubmitsCriticalFrameRate { get; set; }
    public bool SubmitsErrors { get; set; }
    public bool LogsInformation { get; set; }
    public bool LogsVerbosely { get; set; }
}

/// <summary>The keys of the game on one platform. They are never written anywhere.</summary>
public sealed class GameKeys(string gameKey, string secretKey)
{
    public string GameKey => gameKey;

    public string SecretKey => secretKey;
}
