using System.Text;

namespace Engine.Desktop;

/// <summary>
/// The terminal that started the game may be closed while the game runs, and then every line written to it fails. That is no
/// reason to stop the game, nor the quit that the closing asks for, so such lines are dropped: the log file has them all.
/// </summary>
public sealed class Terminal(TextWriter terminal) : TextWriter
{
    public override Encoding Encoding => terminal.Encoding;

    /// <summary>Puts the standard output and error behind writers that drop what a closed terminal refuses.</summary>
    public static void OutliveClosing()
    {
        Console.SetOut(new Terminal(Console.Out));
        Console.SetError(new Terminal(Console.Error));
    }

    public override void Write(char value) => Try(() => terminal.Write(value));

    public override void Write(string? value) => Try(() => terminal.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => terminal.Write(buffer, index, count));

    public override void WriteLine(string? value) => Try(() => terminal.WriteLine(value));

    public override void Flush() => Try(terminal.Flush);

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
            // Nobody is left to read it.
        }
    }
}
