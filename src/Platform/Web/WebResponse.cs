using System.Text;

namespace Platform.Web;

/// <summary>What became of a web request: a status and a body, or status 0 and the reason why no answer arrived.</summary>
public sealed record WebResponse(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebResponse Failed(string error) => new(0, [], error);
}
