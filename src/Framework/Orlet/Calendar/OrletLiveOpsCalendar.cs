using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orlet;
using Platform.Web;
using TamselGames.Framework.Common;
using TamselGames.Framework.Common.Utils;

namespace TamselGames.Framework.TamselOrlet;

/// <summary>Fetches the player's calendar of live events, and keeps every calendar received by its id.</summary>
public sealed class OrletLiveOpsCalendar(ISessionProvider sessionService) : IDisposable
{
    public const string SaveKey = "OrletLiveOpsCalendar.Cache.save";

    private const string TAG = "OrletLiveOpsCalendar";
    private const float StartUpTimeLimit = 5;

    private static readonly JsonSerializerOptions AnswerFormat =
        new(FrameworkJson.Options) { PropertyNameCaseInsensitive = true };

    private readonly StoredMap<CalendarData> _calendars =
        new(SaveKey, exception => TamselLog.Log(TAG, $"Calendar data get exception: {exception}"));

    /// <summary>The backend has answered a request with success.</summary>
    public bool IsFetched { get; private set; }

    public Dictionary<string, CalendarData> Calendars => _calendars.Entries;

    /// <summary>The fetch at start-up. It never fails.</summary>
    public async Task Init()
    {
        try
        {
            var started = Time.UnscaledNow;
            await FetchCalendar().Timeout(StartUpTimeLimit);
            TamselLog.Log(TAG, FormattableString.Invariant($"Fetch Duration: {Time.UnscaledNow - started}"));
        }
        catch (Exception exception)
        {
            TamselLog.Log(TAG, $"Orlet OrletLiveOpsCalendar Fetch Exception. {exception}");
        }
    }

    /// <summary>Fetches and stores one calendar, the backend's default without an id, and answers whether that worked.</summary>
    public async Task<bool> FetchCalendar(string? calendarId = null, CancellationToken cancellation = default)
    {
        var session = await sessionService.GetAsync();
        if (session.GetAccessToken().Token.Length == 0)
            return false;

        try
        {
            // This request goes round the client library, which would otherwise see to the token.
            if (session.GetAdaptee().IsAccessTokenExpired)
                await session.UpdateAccessTokenAsync();

            var response = await BuildRequest(session, calendarId).SendAsync(cancellation);
            if (!response.IsSuccess)
                throw new HttpRequestException(response.Error ?? $"HTTP status {response.Status}");

            IsFetched = true;
            Store(response.Text);
            return true;
        }
        catch (Exception exception)
        {
            TamselLog.Log(TAG, $"Something went wrong: {exception.Message}");
            return false;
        }
    }

    public bool TryGetCalendarById(string calendarId, [MaybeNullWhen(false)] out CalendarData calendarData) =>
        Calendars.TryGetValue(calendarId, out calendarData);

    /// <summary>The calendar holds nothing that needs to be let go.</summary>
    public void Dispose() { }

    private static WebRequest BuildRequest(ISessionAdapter session, string? calendarId)
    {
        var server = session.GetParams().ServerUrl;
        var app = Request.EncodeSegment(session.GetParams().ClientId);
        var player = Request.EncodeSegment(session.GetCurrentPlayer().GetPlayerId());
        var query = string.IsNullOrEmpty(calendarId) ? "" : $"?defaultCalendarId={Uri.EscapeDataString(calendarId)}";
        var body = new { variables = new { app = JsonNode.Parse(session.GetProfileFieldsAsJsonString()) } };

        var request = WWWUtils.PostJson($"{server}/eventcalendar/1/apps/{app}/players/{player}/events{query}", body);
        request.Headers[Session.KavrinAccessTokenHeader] = session.GetAccessTokenString();
        request.Headers[Session.KavrinAppEnvHeader] = session.GetEncodedAppEnv();
        return request;
    }

    private void Store(string answer)
    {
        TamselLog.Log(TAG, $"Got Result From Server : {answer}");
        if (JsonSerializer.Deserialize<CalendarData>(answer, AnswerFormat) is not { calendarId: { } id } calendar)
            throw new JsonException("The answer names no calendar.");

        Calendars[id] = calendar;
        _calendars.Store(Calendars);
    }
}
