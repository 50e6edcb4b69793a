using System.Text.Json.Nodes;

namespace LocalBackend;

/// <summary>Serves the sample house ad in every placement, and notes its impressions and clicks among the events.</summary>
internal sealed class AdService(Journal events) : IService
{
    private const string Placement = "/ads/1/apps/{app}/placements/{placement}";

    public void AddRoutes(Router routes)
    {
        routes.Get(Placement, call =>
        {
            call.Authenticate();
            return Json.Sample<JsonObject>("house-ad");
        });
        routes.Post(Placement + "/events", call =>
        {
            var playerId = call.Authenticate().Id;
            var report = call.Read<Report>();
            var parameters = new { placement = call["placement"], report.AdId, report.Type };
            events.Append(Json.Write(new { name = "house_ad", time = call.Now.ToUnixTimeMilliseconds(), playerId, parameters }));
            return new { };
        });
    }

    private sealed record Report(string AdId, string Type);
}
