/*
 * Turns each analytics call into one journal entry of a named kind with its fields, through a
 * single EventJournal. Ad impressions are the exception: they come from the mediation SDK's event,
 * and only once SubscribeToAdRevenue has been called.
 */
using Platform.Ads;
using Platform.Device;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Platform.Analytics;

/// <summary>Game analytics as lines in <c>analytics/game.jsonl</c>.</summary>
public sealed class LocalGameAnalytics : IGameAnalyticsSdk
{
    private readonly EventJournal journal = new("game");

    public GameAnalyticsOptions Options { get; } = new();

    /// <summary>
    /// Call it once: each call adds another handler, so a second one would write every paid
    /// impression twice.
    /// </summary>
    public void SubscribeToAdRevenue() => Mediation.Sdk.RevenuePaid += (_, ad) =>
        journal.Write("impression", ("format", ad.AdFormat), ("network", ad.NetworkName), ("revenue", ad.Revenue));

    /// <summary>
    /// Options is read at the moment of the call, so set it beforehand.
    /// </summary>
    public void Initialize() =>
        journal.Write("session", ("device", Handset.Current.UniqueId),
            ("build", Options.UsesApplicationBuild ? Application.Version : null));

    public void AddDesignEvent(string name, float? value, Fields? fields) =>
        journal.Write("design", ("name", name), ("value", value), ("fields", fields));

    public void AddProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? score, Fields? fields) =>
        journal.Write("progression", ("status", status), ("parts", parts), ("score", score), ("fields", fields));

    public void AddAdEvent(int action, int type, string mediation, string placement, Fields? fields) =>
        journal.Write(
            "ad", ("action", action), ("type", type), ("mediation", mediation), ("placement", placement), ("fields", fields));
}
