using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Playtest.Commands;

namespace Playtest.Fuzz;

/// <summary>
/// Plays cases in worker processes, since a process holds one game at a time. A worker that fails a case is let go, as its
/// game may not have closed in order, and one that dies or hangs is replaced: a stack overflow ends a process, whatever
/// catches what. A case that changes an asset has a worker to itself.
/// </summary>
internal sealed class CasePool(Workshop workshop, int workers)
{
    public const string WorkerOption = "--worker";

    private static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(2);

    /// <summary>The stack of a Windows program's main thread, on which the game runs there.</summary>
    private const int GameStackBytes = 1 << 20;

    public List<CaseResult> Play(IReadOnlyList<FuzzCase> cases)
    {
        var queue = new ConcurrentQueue<FuzzCase>(cases);
        var results = new ConcurrentBag<CaseResult>();
        Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers }, _ => Work(queue, results));
        return [.. results.OrderBy(result => result.Id)];
    }

    /// <summary>The worker's side: it plays each case that comes in on standard input, and answers a line for each.</summary>
    /// <remarks>The games run on a thread with the stack that they have on Windows, where recursion fails soonest.</remarks>
    public static void Serve(string folder)
    {
        var answers = Console.Out;
        Console.SetOut(TextWriter.Null);
        var workshop = Workshop.Open(folder);
        var games = new Thread(() =>
        {
            while (Console.In.ReadLine() is { } line)
            {
                var result = CaseRun.Play(workshop, JsonSerializer.Deserialize<FuzzCase>(line)!);
                answers.WriteLine(JsonSerializer.Serialize(result));
                answers.Flush();
                if (result.Failure is not null)
                    return;
            }
        }, GameStackBytes);
        games.Start();
        games.Join();
    }

    private void Work(ConcurrentQueue<FuzzCase> queue, ConcurrentBag<CaseResult> results)
    {
        Worker? worker = null;
        while (queue.TryDequeue(out var next))
        {
            // The game keeps what it has read of its assets for as long as the process lives.
            var readsChangedAssets = CaseRun.ChangesAssets(workshop, next);
            if (readsChangedAssets)
                worker?.Dispose();
            if (readsChangedAssets || worker is null)
                worker = new Worker(workshop.Folder);

            var result = worker.Play(next);
            results.Add(result);
            if (result.Failure is not null || readsChangedAssets)
            {
                worker.Dispose();
                worker = null;
            }
        }

        worker?.Dispose();
    }

    private sealed class Worker : IDisposable
    {
        private const int LinesKept = 20;

        /// <summary>What the runtime writes before the stack of a thread that has overflowed it, innermost call first.</summary>
        private const string StackOverflow = "Stack overflow.";

        private const int OverflowLinesKept = 40;
        private const int OverflowCallsShown = 6;

        private readonly Process process;
        private readonly ConcurrentQueue<string> errors = [];
        private readonly ConcurrentQueue<string> overflow = [];

        public Worker(string folder)
        {
            var start = ThisProgram.StartInfo("fuzz", WorkerOption, folder);
            start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;

            process = Process.Start(start)!;
            process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is null)
                    return;
                // The stack that follows runs to thousands of lines, and its first ones tell where the recursion is.
                if (line.Data == StackOverflow || overflow.Count is > 0 and < OverflowLinesKept)
                    overflow.Enqueue(line.Data.Trim());
                errors.Enqueue(line.Data);
                if (errors.Count > LinesKept)
                    errors.TryDequeue(out string? _);
            };
            process.BeginErrorReadLine();
        }

        public CaseResult Play(FuzzCase fuzzCase)
        {
            var hung = false;
            try
            {
                process.StandardInput.WriteLine(JsonSerializer.Serialize(fuzzCase));
                process.StandardInput.Flush();
                var answer = process.StandardOutput.ReadLineAsync();
                hung = !answer.Wait(LongestCase);
                if (!hung && answer.GetAwaiter().GetResult() is { } line)
                    return JsonSerializer.Deserialize<CaseResult>(line)!;
            }
            catch (IOException)
            {
                // The worker has died; what it said last tells why.
            }

            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            if (!overflow.IsEmpty)
            {
                var calls = overflow.Where(line => line.StartsWith("at ", StringComparison.Ordinal)).Distinct()
                    .Take(OverflowCallsShown);
                return new(fuzzCase.Id, $"the game died of a stack overflow: {string.Join(" | ", calls)}");
            }

            var why = hung ? $"hung for {LongestCase.TotalSeconds} s" : $"stopped with exit code {process.ExitCode}";
            return new(fuzzCase.Id, $"the game {why}: {string.Join(" | ", errors.TakeLast(5))}");
        }

        public void Dispose()
        {
            if (!process.HasExited)
            {
                process.StandardInput.Close();
                if (!process.WaitForExit(LongestCase))
                    process.Kill(entireProcessTree: true);
            }

            process.Dispose();
        }
    }
}
