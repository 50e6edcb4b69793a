/*
 * Logs 250 events across an outage, a restart and lost answers, and then reads what the backend
 * stored. Both hosts use one folder, so unsent events and the login carry over from the first to
 * the second.
 */
using System.Text.Json.Nodes;

namespace Orlet.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_outlast_an_outage_and_a_restart_and_arrive_once_in_order()
    {
        using var folder = new TemporaryFolder();
        using (var host = new TestHost(folder))
        {
            var server = new TestServer();
            var analytics = new Analytics(host.Register(server));
            server.Intercept = _ => TestServer.Reply(503);
            // JSON has no number for NaN, so each event also proves that such a value does not
            // cost the event.
            for (var number = 0; number < 249; number++)
                analytics.Log("step", new Dictionary<string, object> { ["number"] = number, ["odd"] = float.NaN });

            host.Run(15);
            // No frame runs between this last event and the end of the host.
            Analytics.LogStatic("step", new Dictionary<string, object> { ["number"] = 249 });
        }

        using (var host = new TestHost(folder))
        {
            var server = new TestServer();
            _ = new Analytics(host.Restore(server));
            server.Tamper = _ => "the answer is lost";
            host.Run(5);
            server.Tamper = null;
            host.Run(40);

            var received = File.ReadLines(DataFolder.PathOf("backend/events.jsonl"))
                .Select(line => JsonNode.Parse(line)!["parameters"]!);
            Assert.Equal(Enumerable.Range(0, 250), received.Select(parameters => (int)parameters["number"]!));
            // This server is new, so the count leaves out the requests refused before the restart.
            Assert.Equal(4, server.SeenAt("/events").Count);
        }
    }
}
