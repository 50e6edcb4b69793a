using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlet;

public sealed partial class PlayerComm
{
    public enum ContentType
    {
        Link,
        Text,
        Reward,
        Asset,
        Survey,
        Custom,
    }

    /// <summary>A named piece of a message. One of a kind that the library does not know stays a plain, custom element.</summary>
    [JsonPolymorphic(TypeDiscriminatorPropertyName = "kind", IgnoreUnrecognizedTypeDiscriminators = true)]
    [JsonDerivedType(typeof(LinkElement), "link")]
    [JsonDerivedType(typeof(TextElement), "text")]
    [JsonDerivedType(typeof(RewardElement), "reward")]
    [JsonDerivedType(typeof(AssetElement), "asset")]
    [JsonDerivedType(typeof(SurveyElement), "survey")]
    public record ContentElement(string Name)
    {
        public ContentType Type => this switch
        {
            LinkElement => ContentType.Link,
            TextElement => ContentType.Text,
            RewardElement => ContentType.Reward,
            AssetElement => ContentType.Asset,
            SurveyElement => ContentType.Survey,
            _ => ContentType.Custom,
        };

        /// <summary>Whatever else the element carries.</summary>
        public JsonElement? Data { get; init; }
    }

    public sealed record LinkElement(string Name, string Url) : ContentElement(Name);

    public sealed record TextElement(string Name, string Text) : ContentElement(Name);

    public sealed record RewardElement(string Name, string ProductName, int Quantity, bool IsClaimable) : ContentElement(Name);

    public sealed record AssetElement(string Name, string AssetName) : ContentElement(Name);

    /// <summary>A survey on a web page. Its completion time is in Unix seconds, 0 while it is open.</summary>
    public sealed record SurveyElement(string Name, string Id, string Url = "", long CompletionTime = 0) : ContentElement(Name);
}
