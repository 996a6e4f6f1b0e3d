/*
 * Checks that each country code has a flag picture that decodes, and that loading the player's
 * flag accepts a real picture and rejects other answers. The load tests queue
 * PlayerHelper.DoLoadPlayerFlag on the stage's dispatcher, run frames, then judge by
 * PlayerHelper.playerFlag, the cached file and the log. The flag service is either LocalFlags or
 * WebFlags talking to a loopback listener, for which Serve answers one request on a background
 * thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hairpin.Services;

namespace Hairpin.Tests;

public class FlagTests
{
    const string Cached = "FlagSave/US.png";

    [Fact]
    public void Every_language_has_its_flag_and_there_are_names_enough()
    {
        using var game = Player.Launch();
        Assert.All(PlayerHelper.COUTRY_CODES.Values, code => Assert.NotNull(Bitmaps.DecodePng(Flags.Png(code))));
        Assert.Equal(("GR", "US"), (PlayerHelper.ToCountryCode("Greek"), PlayerHelper.ToCountryCode("Hindi")));
        // The count reaches 200 only if 200 names come back and none of them repeats.
        Assert.Equal(200, Utils.GetRandomNames(200).Distinct().Count());
    }

    [Theory]
    [InlineData("flag", true)]
    [InlineData("page", false)]
    [InlineData("huge", false)]
    [InlineData("silence", false)]
    public void Only_a_real_picture_is_taken_from_the_service_or_the_cache(string answer, bool succeeds)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        byte[] flag = Flags.Png("US")!;
        // The huge answer begins with the real flag, so its length, past MaxBytes by the size of
        // that flag, is what must get it refused.
        byte[] body = answer switch { "flag" => flag, "huge" => [.. flag, .. new byte[WebFlags.MaxBytes]], _ => "<html>"u8.ToArray() };
        string? request = null;
        // In the silent case nobody accepts the connection or answers, so only the 0.2 second
        // timeout below can end the load.
        if (answer != "silence") new Thread(() => request = Serve(server, body)) { IsBackground = true }.Start();

        using var stage = new Stage();
        // The cache starts with something that is not a picture, so a load that trusted the file
        // would never reach the service.
        stage.Files.WriteAtomically(Cached, "not a picture");
        stage.Run.Provide<IFlagService>(
            new WebFlags($"http://{server.LocalEndpoint}/flags/", TimeSpan.FromSeconds(answer == "silence" ? 0.2 : 60)));
        stage.Run.Dispatcher.Enqueue(PlayerHelper.DoLoadPlayerFlag("FlagSave"));
        stage.Frames(3);

        Assert.Equal(succeeds, PlayerHelper.playerFlag is not null);
        Assert.Equal(succeeds, Bitmaps.DecodePng(stage.Files.Read(Cached)) is not null);
        Assert.Equal(succeeds, stage.Log.TakeErrors().Count == 0);
        // The server thread sets the request only after it has written the answer, so the game may
        // have its flag first; hence the wait.
        if (succeeds) Assert.True(SpinWait.SpinUntil(() => request == "GET /flags/US/flat/64.png HTTP/1.1", 10_000));
    }

    [Fact]
    public void A_cached_flag_that_cannot_be_read_is_fetched_again_and_shown_even_where_the_cache_refuses_it()
    {
        var failing = new FailingFolder(new MemoryFolder()) { IsFull = true, Unreadable = { Cached } };
        // Writing through the inner Disk puts a good flag in place despite the faults, so the read
        // fault is what forces the fetch.
        failing.Disk.WriteAtomically(Cached, Flags.Png("US")!);
        using var stage = new Stage(files: failing);
        stage.Run.Provide<IFlagService>(new LocalFlags(Flags.Png));
        stage.Run.Dispatcher.Enqueue(PlayerHelper.DoLoadPlayerFlag("FlagSave"));
        stage.PassUntil(() => PlayerHelper.playerFlag is not null, 10, "the flag is fetched");

        Assert.Equal(2, stage.Log.Warnings.Count(line => line.Contains(Cached)));
        Assert.Empty(stage.Log.Errors);
    }

    /// <summary>
    /// Answers a single connection and returns its request line, or null if the connection or the
    /// listener breaks first.
    /// </summary>
    static string? Serve(TcpListener server, byte[] body)
    {
        try
        {
            using var client = server.AcceptTcpClient();
            var reader = new StreamReader(client.GetStream());
            string? first = reader.ReadLine();
            // The headers are read up to the blank line; a closed stream gives null and ends the
            // loop too.
            while (reader.ReadLine() is { Length: > 0 }) { }
            client.GetStream()
                .Write([.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
            return first;
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            // The game hangs up on an answer that is too long.
            return null;
        }
    }
}
