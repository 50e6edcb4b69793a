/*
 * Tests how stored values are compressed and how Storage settles differences between the device
 * and the backend. The codec tests call ValueCodec directly. The others write through a Storage
 * and use the TestServer to make the version known to the device differ from what the backend
 * holds.
 */
using System.Web;
using CsCheck;
using static Orlet.Storage.ErrorCode;
using static Orlet.Storage.UploadMode;

namespace Orlet.Tests;

public sealed class StorageTests
{
    /// <summary>"twelve signs, twelve signs" from another LZMA encoder.</summary>
    private const string Foreign = "XQBAAAAaAAAAAAAAAAA6HcjOacmNJcECJFfsYbefjwHZm///zCYAAA==";

    [Fact]
    public void Compressed_values_come_back_whole()
    {
        // Repeating up to 300 random characters up to 200 times gives texts of at most 60,000
        // characters, with long repeats for the compressor to find.
        Gen.Char[' ', '\u2653'].Array[0, 300]
            .Select(Gen.Int[1, 200], (text, times) => string.Concat(Enumerable.Repeat(new string(text), times)))
            .Sample(text => ValueCodec.Decode(ValueCodec.Encode(text, ModeCompressed).Value, "SDKv2") == text, iter: 40);
        Assert.Equal("", ValueCodec.Decode(ValueCodec.Encode("", ModeCompressed).Value, "SDKv2"));
        Assert.Equal("twelve signs, twelve signs", ValueCodec.Decode(Foreign, "SDKv2"));
        // These 26 hex digits are the 13-byte LZMA header. Its last eight bytes hold the length
        // with the lowest byte first, here 3 for "abc".
        Assert.Equal(
            "5D004000000300000000000000",
            Convert.ToHexString(Convert.FromBase64String(ValueCodec.Encode("abc", ModeCompressed).Value))[..26]);
    }

    /// <summary>
    /// Bytes 5 to 12 hold the length. 0x7F in byte 8 claims more than two billion bytes, and 0x80
    /// in byte 12 makes a signed length negative. Decoding must give null without reserving what
    /// the header claims.
    /// </summary>
    [Theory]
    [InlineData(0, 0xFF)]
    [InlineData(4, 0x7F)]
    [InlineData(7, 0xF0)]
    [InlineData(8, 0x7F)]
    [InlineData(12, 0x80)]
    public void A_lying_header_is_undecodable_and_costs_no_memory(int position, byte value)
    {
        var packed = Convert.FromBase64String(Foreign);
        packed[position] = value;
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(ValueCodec.Decode(Convert.ToBase64String(packed), "SDKv2"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void A_write_over_a_value_not_yet_seen_is_a_conflict_for_the_caller_to_resolve()
    {
        using var host = new TestHost();
        var server = new TestServer();
        var storage = new Storage(host.Register(server), Storage.Scope.ScopeClientWide);
        Assert.Equal(NoError, host.Await(storage.SetAsync("hi score/é", "1", null, ModeRaw)).ErrorCode);
        var form = HttpUtility.ParseQueryString(server.Seen.Last().Body);
        Assert.Equal("key,value,encoding,hash,force", string.Join(',', form.AllKeys));
        // In the key, a space, a slash and the two UTF-8 bytes of "é" become an underscore and
        // their hex value.
        Assert.Equal(("[my]/[client]/hi_20score_2F_C3_A9", "SDKv1", "false"), (form["key"], form["encoding"], form["force"]));

        // The answer is lost, so the backend holds a version that this device does not know.
        server.Tamper = _ => "lost";
        host.Await(storage.SetAsync("hi score/é", "2", null, ModeCompressed));
        server.Tamper = null;

        Assert.Equal(ErrorConflict, host.Await(storage.SetAsync("hi score/é", "3", null, ModeRaw)).ErrorCode);
        // The resolver joins the local "3" and the remote "2", so "32" is what ends up stored.
        Assert.Equal(
            NoError, host.Await(storage.SetAsync("hi score/é", "3", (_, local, remote) => local + remote, ModeRaw)).ErrorCode);
        Assert.Equal("32", host.Await(storage.GetAsync("hi score/é")).Value);
    }

    [Theory]
    [InlineData("", ErrorNoSuchKey)]
    [InlineData("again", NoError)]
    public void A_key_deleted_on_the_server_is_dropped_or_reset(string resolved, Storage.ErrorCode afterwards)
    {
        using var host = new TestHost();
        var server = new TestServer();
        var storage = new Storage(host.Register(server), Storage.Scope.ScopeRawKeys);
        // The device remembers a hash for a value that the backend never received, so to the
        // client the key looks deleted by someone else.
        server.Intercept = _ => TestServer.Reply(200, """{"hash": "of a value that is gone"}""");
        host.Await(storage.SetAsync("key", "old", null, ModeRaw));
        server.Intercept = null;

        // The remote value adds nothing here, so the resolver returns just the resolved text: an
        // empty one drops the key and "again" stores it anew.
        Assert.Equal(NoError, host.Await(storage.SetAsync("key", "new", (_, _, remote) => remote + resolved, ModeRaw)).ErrorCode);

        Assert.Equal(new Storage.GetStorageResult("key", resolved, afterwards), host.Await(storage.GetAsync("key")));
        // A write without a resolver succeeds, which shows that the device no longer holds the
        // outdated hash.
        Assert.Equal(NoError, host.Await(storage.SetAsync("key", "next", null, ModeRaw)).ErrorCode);
    }
}
