/*
 * Turns the argument array into launch options and hands them to a callback, whose result becomes
 * the exit code. The static option objects serve twice: Run adds them to the command for parsing,
 * and Read uses the same objects as keys to the parsed values. A new option therefore has to
 * appear in both places. The custom parsers report bad values as parse errors, and a parse error
 * ends the run before the launch.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Engine.Desktop;
using Platform.Web;

namespace Vantor;

/// <summary>Reads the program's arguments.</summary>
public static class CommandLine
{
    public const int BadArguments = 2;

    private static readonly Option<string> DataDirectory = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Keep saves and logs in this folder",
    };

    public static readonly Option<WindowSize?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "Open the window at this size, such as 540x960",
        CustomParser = ParseSize,
    };

    public static readonly Option<bool> Offline = new("--offline") { Description = "Play as if there were no network" };

    public static readonly Option<Uri?> Server = new("--server")
    {
        HelpName = "URL",
        Description = "Use this backend instead of the embedded one",
        CustomParser = ParseServer,
    };

    private static readonly Option<string> Link = new("--link")
    {
        HelpName = "URL",
        Description = "Open the game with a deep link",
    };

    private static readonly Option<bool> Debug = new("--debug") { Description = "Switch on the developer tools" };

    /// <summary>Launches with what the arguments ask for, or prints help, the version or one line on what is wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch, TextWriter output, TextWriter error)
    {
        var command = new RootCommand("A casual 3D running game about the twelve star signs.")
        {
            DataDirectory, Size, Offline, Server, Link, Debug,
        };
        // The action waits for Invoke, so Read sees only arguments that parsed without an error.
        command.SetAction(result => launch(Read(result)));

        // Without a token replacer, an argument that starts with @ is taken as it stands, not as a
        // file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            error.WriteLine($"{mistake.Message} See --help.");
            return BadArguments;
        }

        // With the default handler off, an exception from the launch reaches the caller instead of
        // becoming an exit code here.
        return parsed.Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false });
    }

    private static LaunchOptions Read(ParseResult result) => new()
    {
        DataDirectory = result.GetValue(DataDirectory),
        Size = result.GetValue(Size),
        Offline = result.GetValue(Offline),
        Server = result.GetValue(Server),
        Link = result.GetValue(Link),
        Debug = result.GetValue(Debug),
    };

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A null size means the text was not accepted; the error added below then keeps the game
        // from launching.
        var size = WindowSize.Parse(text);
        if (size is null)
            argument.AddError($"--size takes WxH, each {WindowSize.ShortestSide} to {WindowSize.LongestSide}, not '{text}'.");

        return size;
    }

    private static Uri? ParseServer(ArgumentResult argument)
    {
        // The address must be absolute, pass the same security test that the transport applies to
        // each request, and carry no user name.
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url)
            && HttpTransport.IsSecure(url) && url.UserInfo.Length == 0)
            return url;

        argument.AddError("--server takes an https:// address, or an http:// address on this machine, without a user name.");
        return null;
    }
}
