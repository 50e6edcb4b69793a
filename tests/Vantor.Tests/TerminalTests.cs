/*
 * Checks that a Terminal passes lines on to a working writer and swallows the IOException of one
 * that fails. The test passes simply by reaching its last line, since an escaping exception would
 * fail it.
 */
using System.Text;
using Engine.Desktop;

namespace Vantor.Tests;

public sealed class TerminalTests
{
    [Fact]
    public void A_terminal_that_has_been_closed_takes_no_more_lines_and_stops_nothing()
    {
        var open = new StringWriter();
        var terminal = new Terminal(open);
        terminal.WriteLine("Warning: one");

        var closed = new Terminal(new ClosedTerminal());
        closed.Write('x');
        closed.Write("line");
        closed.WriteLine("Error: two");
        closed.Write($"{1} {2}");
        closed.Flush();

        Assert.Equal($"Warning: one{Environment.NewLine}", open.ToString());
    }

    /// <summary>What a write to a terminal that has hung up does.</summary>
    private sealed class ClosedTerminal : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// TextWriter's other Write and WriteLine overloads end in this one by default, so strings
        /// fail here too.
        /// </summary>
        public override void Write(char value) => throw new IOException("Input/output error");

        public override void Flush() => throw new IOException("Input/output error");
    }
}
