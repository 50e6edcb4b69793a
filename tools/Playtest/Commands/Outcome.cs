using System.Text.Json;
using System.Text.Json.Serialization;
using Playtest.Monkey;

namespace Playtest.Commands;

/// <summary>How a command answers: results as JSON lines on standard output, a failure in words on standard error.</summary>
internal static class Outcome
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static void Print<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    /// <summary>Runs a command's work and answers the exit code.</summary>
    public static int Of(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception failure)
        {
            var explainsItself = failure is TimeoutException or LaunchException or CheckFailedException;
            Console.Error.WriteLine(explainsItself ? failure.Message : failure.ToString());
            return 1;
        }
    }
}
