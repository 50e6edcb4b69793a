/*
 * Tests the download of listed assets in ranges, its continuation after a restart and the checks
 * on name, size and hash. Serving builds a server that answers the listing and the file requests
 * itself and leaves the rest, such as the registration, to the test server. Load turns the
 * callbacks into one result: null for success, otherwise the error code.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Orlet.Tests;

public sealed class AssetsTests
{
    /// <summary>
    /// 262,144 bytes, which has to match the step in which the library asks for ranges, as the
    /// expected starts show.
    /// </summary>
    private const int Chunk = 256 << 10;

    /// <summary>
    /// The digits come to 608,890 ASCII characters, one byte each: two full chunks and a third of
    /// 84,602 bytes.
    /// </summary>
    private static readonly string Content = string.Concat(Enumerable.Range(0, 120_000));
    private static readonly string Hash = Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(Content)));

    [Fact]
    public void An_interrupted_download_goes_on_after_a_restart_and_sends_no_token()
    {
        using var folder = new TemporaryFolder();
        using (var host = new TestHost(folder))
        {
            // The first chunk is served and the next one refused, which leaves the download broken
            // off after 262,144 bytes.
            var server = Serving("sky/map.txt", Hash, Content.Length, from => from == 0 ? Range(from) : TestServer.Refuse());
            var assets = new Assets(host.Register(server), resume: true);
            Assert.Equal(Assets.ErrorCode.ErrorOther, Load(host, assets));
            Assert.Null(assets.Get("sky/map.txt"));
        }

        using (var host = new TestHost(folder))
        {
            var server = Serving("sky/map.txt", Hash, Content.Length, Range);
            var assets = new Assets(host.Restore(server), resume: true);
            Assert.Null(Load(host, assets));
            // A second load succeeds without asking for the file again, or the list of starts
            // below would be longer.
            Assert.Null(Load(host, assets));

            Assert.Equal(Content, File.ReadAllText(assets.Get("sky/map.txt")!));
            Assert.Equal([Chunk, 2 * Chunk], server.SeenAt("/file").Select(StartOf));
            // Range is the sole header, so the session's token does not go to the host that serves
            // the file.
            Assert.All(server.SeenAt("/file"), request => Assert.Equal(["Range"], request.Headers.Keys));
            Assert.Equal(Assets.ErrorCode.ErrorAssetNotFound, Load(host, assets, "unlisted"));
        }
    }

    /// <summary>
    /// The size error is added to the listed size, not to the content: with 1 the file is a byte
    /// shorter than promised, with -1 a byte longer.
    /// </summary>
    [Theory]
    [InlineData("fine.txt", true, 0, true)]
    [InlineData("wrong-hash.txt", false, 0, false)]
    [InlineData("too-short.txt", true, 1, false)]
    [InlineData("too-long.txt", true, -1, false)]
    [InlineData("../../preferences.txt", true, 0, false)]
    [InlineData("a/../../b.txt", true, 0, false)]
    [InlineData("..\\b.txt", true, 0, false)]
    [InlineData("/rooted.txt", true, 0, false)]
    public void A_download_counts_only_inside_its_folder_with_the_right_size_and_hash(
        string name, bool rightHash, int sizeError, bool counts)
    {
        using var host = new TestHost();
        var server = Serving(name, rightHash ? Hash : "00", Content.Length + sizeError, _ => TestServer.Reply(200, Content));

        Assert.Equal(counts, Load(host, new Assets(host.Register(server), resume: true)) is null);
        // The search covers the whole data folder, so it also finds a file that has left the
        // assets' own folder but stayed below the root.
        Assert.Equal(counts, Directory.GetFiles(DataFolder.Root, "*.txt", SearchOption.AllDirectories).Length > 0);
    }

    /// <summary>
    /// Without names the array is empty, and the call loads what the listing holds.
    /// </summary>
    private static Assets.ErrorCode? Load(TestHost host, Assets assets, params string[] names) =>
        host.Outcome<Assets.ErrorCode?>(end => assets.Load(names, _ => end(null), (_, _, code, _) => end(code), null));

    /// <summary>
    /// The last range ends with the content: from 524,288 it runs to 608,890, not to 786,432.
    /// </summary>
    private static Task<HttpResponseMessage> Range(int from) =>
        TestServer.Reply(206, Content[from..Math.Min(from + Chunk, Content.Length)]);

    /// <summary>
    /// A header of bytes=262144-524287 splits into bytes, 262144 and 524287, and the second part is
    /// the start.
    /// </summary>
    private static int StartOf(SeenRequest request) =>
        int.Parse(request.Headers["Range"].Split('=', '-')[1], CultureInfo.InvariantCulture);

    private static TestServer Serving(string name, string hash, int size, Func<int, Task<HttpResponseMessage>> download)
    {
        var listing = Wire.Write(new { assets = new[] { new Assets.Info(name, hash, "https://cdn.invalid/file", size, 1) } });
        return new TestServer
        {
            Intercept = request => request.IsAt("/assets") ? TestServer.Reply(200, listing)
                : request.IsAt("/file") ? download(StartOf(request))
                : null,
        };
    }
}
