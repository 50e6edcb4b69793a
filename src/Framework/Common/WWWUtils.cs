using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Web;

namespace TamselGames.Framework.Common.Utils;

/// <summary>Makes web requests, unsent so that the caller can still add headers, and reads their JSON answers.</summary>
public static class WWWUtils
{
    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url, byte[] bytes) => new(HttpMethod.Post, url) { Body = bytes };

    public static WebRequest Post(string url, string text) => Post(url, Encoding.UTF8.GetBytes(text));

    public static WebRequest PostJson(string url, object value)
    {
        var request = Post(url, FrameworkJson.Write(value));
        request.Headers["Content-Type"] = "application/json";
        return request;
    }

    public static WebRequest Put(string url, byte[] bytes) => new(HttpMethod.Put, url) { Body = bytes };

    public static WebRequest Put(string url, string text) => Put(url, Encoding.UTF8.GetBytes(text));

    /// <summary>Holds the calling thread until the request is done, so it is not for use inside a frame.</summary>
    public static WebResponse SendSync(WebRequest request) => request.Send();

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonNode? DeserializeJsonResponse(WebResponse response) => JsonNode.Parse(response.Text);

    /// <summary>The type's default when the JSON does not fit it.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static T? DeserializeJsonResponse<T>(WebResponse response)
    {
        var json = DeserializeJsonResponse(response);
        try
        {
            return json.Deserialize<T>(FrameworkJson.Options);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
