namespace LocalBackend;

/// <summary>
/// Answers a call with an object to be sent as JSON, or with a ready response. Throws a <see cref="Refusal"/> to say no.
/// </summary>
internal delegate object Handler(Call call);

/// <summary>
/// Finds the handler of a request by its method and a path pattern, in which <c>{name}</c> stands for one segment.
/// </summary>
internal sealed class Router
{
    private readonly List<(HttpMethod Method, string[] Pattern, Handler Handler)> routes = [];

    public void Get(string pattern, Handler handler) => routes.Add((HttpMethod.Get, pattern.Split('/'), handler));
    public void Post(string pattern, Handler handler) => routes.Add((HttpMethod.Post, pattern.Split('/'), handler));
    public void Put(string pattern, Handler handler) => routes.Add((HttpMethod.Put, pattern.Split('/'), handler));
    public void Delete(string pattern, Handler handler) => routes.Add((HttpMethod.Delete, pattern.Split('/'), handler));

    /// <summary>The first matching handler, and the decoded segments that stand in the pattern's names.</summary>
    public (Handler Handler, Dictionary<string, string> Path) Match(HttpRequestMessage request)
    {
        var segments = request.RequestUri!.AbsolutePath.Split('/').Select(Uri.UnescapeDataString).ToArray();
        foreach (var (method, pattern, handler) in routes)
        {
            var pairs = pattern.Zip(segments, (expected, given) => (Expected: expected, Given: given));
            if (method == request.Method
                && pattern.Length == segments.Length
                && pairs.All(p => IsName(p.Expected) || p.Expected == p.Given))
                return (handler, pairs.Where(p => IsName(p.Expected)).ToDictionary(p => p.Expected[1..^1], p => p.Given));
        }

        throw Refusal.NotFound("There is no such call.");
    }

    private static bool IsName(string segment) => segment.StartsWith('{');
}
