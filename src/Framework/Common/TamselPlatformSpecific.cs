using System.Text.Json.Serialization;

namespace TamselGames.Framework.Common.Abstract;

/// <summary>A value for each of the two mobile platforms.</summary>
public abstract class TamselPlatformSpecific<T>
{
    public T? iOS;
    public T? android;

    /// <summary>The running platform's value; every platform but Android reads the iPhone's.</summary>
    [JsonIgnore]
    public T? Value => Application.Platform == RuntimePlatform.Android ? android : iOS;

    public void SetValue(T? value, RuntimePlatform platform)
    {
        if (platform == RuntimePlatform.IOS)
            iOS = value;
        else
            android = value;
    }
}
