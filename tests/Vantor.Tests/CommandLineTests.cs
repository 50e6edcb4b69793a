using Engine.Desktop;

namespace Vantor.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the writers and the recorded
    /// launch start out empty.
    /// </summary>
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();
    private LaunchOptions? launched;

    [Fact]
    public void Every_option_reaches_the_launch_whose_exit_code_is_kept()
    {
        // The 7 comes from Launch below, which shows that Run passes the launch's own exit code
        // on.
        Assert.Equal(7, Run("--data-dir saves --size 720x1280 --offline --server http://localhost/ --link vantor://a --debug"));

        var expected = new LaunchOptions
        {
            DataDirectory = "saves",
            Size = new WindowSize(720, 1280),
            Offline = true,
            Server = new Uri("http://localhost/"),
            Link = "vantor://a",
            Debug = true,
        };
        Assert.Equal(expected, launched);
    }

    /// <summary>
    /// Among the faults are a width of zero, a height beyond the int limit of 2,147,483,647, an
    /// option given twice and plain http to a host other than this machine, although http to
    /// localhost is accepted above.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "'540'")]
    [InlineData("--size 0x960", "'0x960'")]
    [InlineData("--size 540x99999999999", "--size")]
    [InlineData("--size 540x960 --size 540x960", "--size")]
    [InlineData("--server file:///saves", "--server")]
    [InlineData("--server http://example.invalid", "--server")]
    [InlineData("--data-dir", "--data-dir")]
    public void A_bad_argument_gives_one_line_and_no_launch(string arguments, string mentioned)
    {
        Assert.Equal(CommandLine.BadArguments, Run(arguments));

        Assert.Null(launched);
        // The final line break is trimmed first, so that splitting leaves exactly one element for
        // a message of one line.
        Assert.Contains(mentioned, Assert.Single(error.ToString().TrimEnd().Split('\n')));
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", ".")]
    public void A_question_is_answered_without_a_launch(string arguments, string answer)
    {
        Assert.Equal(0, Run(arguments));

        Assert.Null(launched);
        Assert.Contains(answer, output.ToString());
    }

    /// <summary>
    /// Splits at each space, so a value in these tests cannot contain one, and quotes would reach
    /// Run as ordinary characters.
    /// </summary>
    private int Run(string arguments) => CommandLine.Run(arguments.Split(' '), Launch, output, error);

    private int Launch(LaunchOptions options)
    {
        launched = options;
        return 7;
    }
}
