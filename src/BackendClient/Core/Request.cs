using System.Text;
using Platform.Web;

namespace Orlet;

/// <summary>One call to a backend service. The parts of its path and query are given raw and percent-encoded here.</summary>
public sealed record Request(HttpMethod Method, string Service, string Version, params string[] Endpoint)
{
    /// <summary>Whether the path names the app, as that of every service but storage does.</summary>
    public bool IsPerApp { get; init; } = true;

    /// <summary>
    /// False for the calls that go without an access token, such as those that obtain one: they are sent before a login, and
    /// neither wait for a fresh token nor try again with it.
    /// </summary>
    public bool NeedsAccessToken { get; init; } = true;

    public (string Name, string Value)[] Query { get; init; } = [];

    private (string ContentType, string Text)? Body { get; init; }

    public Request WithJson(object body) => this with { Body = ("application/json", Wire.Write(body)) };

    public Request WithForm(params (string Name, string Value)[] fields) =>
        this with { Body = ("application/x-www-form-urlencoded", Encode(fields)) };

    /// <summary>The pairs as a query string or form body, without a leading question mark.</summary>
    public static string Encode(IEnumerable<(string Name, string Value)> pairs) =>
        string.Join('&', pairs.Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value)}"));

    /// <summary>
    /// Escaping leaves dots alone, and a segment of one or two of them would be resolved away with its neighbour.
    /// </summary>
    public static string EncodeSegment(string segment) =>
        segment is "." or ".." ? segment.Replace(".", "%252E", StringComparison.Ordinal) : Uri.EscapeDataString(segment);

    internal WebRequest ToWebRequest(IdentitySessionParameters parameters, IEnumerable<(string Name, string Value)> headers)
    {
        string[] segments = IsPerApp
            ? [Service, Version, "apps", parameters.ClientId, .. Endpoint]
            : [Service, Version, .. Endpoint];
        var address = $"{parameters.ServerUrl}/{string.Join('/', segments.Select(EncodeSegment))}";
        var request = new WebRequest(Method, Query.Length == 0 ? address : $"{address}?{Encode(Query)}");
        foreach (var (name, value) in headers)
            request.Headers[name] = value;

        if (Body is var (contentType, text))
        {
            request.Headers["Content-Type"] = contentType;
            request.Body = Encoding.UTF8.GetBytes(text);
        }

        return request;
    }
}
