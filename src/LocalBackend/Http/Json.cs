using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LocalBackend;

/// <summary>The JSON of the backend's requests, answers and files.</summary>
internal static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The value is null.");

    /// <summary>A file of the sample data, read afresh so that a handler may change what it gets.</summary>
    public static T Sample<T>(string name) => AssetFiles.ReadJson<T>($"backend/{name}.json");

    public static HttpResponseMessage Response(int status, object value) =>
        new((HttpStatusCode)status) { Content = new StringContent(Write(value), Encoding.UTF8, "application/json") };
}
