using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Platform.Web;

namespace Orlet;

/// <summary>The outcome of a request: a value or a failure.</summary>
public sealed record Answer<T>(T? Value, Failure? Failure) where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Failure))]
    public bool IsSuccess => Failure is null;

    public static implicit operator Answer<T>(T value) => new(value, null);
    public static implicit operator Answer<T>(Failure failure) => new(null, failure);

    internal static Answer<T> Of(WebResponse response)
    {
        if (!response.IsSuccess)
            return Failure.Of(response);

        try
        {
            return Wire.Read<T>(response.Body.Length == 0 && typeof(T) == typeof(Nothing) ? "{}" : response.Text);
        }
        catch (JsonException e)
        {
            return Failure.Unusable($"The answer is unreadable at {e.Path ?? "its start"}.");
        }
    }
}

/// <summary>The answer of a call that only succeeds or fails: an empty body or any JSON object.</summary>
public sealed record Nothing;
