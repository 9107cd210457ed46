/*
 * Boots a game against two local TCP listeners that act as its time sources, and checks whether
 * the clock starts and at what time. Serve sends each listener's scripted answer from a background
 * task, while AwaitedWeb holds the game until the reply or the timeout, so that a few headless
 * frames are enough. A clock that has not started reads -1, and the main screen must open either
 * way.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hatchguard.Desktop.Network;

namespace Hatchguard.Game.Tests.Foundation;

/// <summary>The clock over real HTTP, against a server on this machine.</summary>
public sealed class WebTimeTests
{
    private const string Good = "200 OK\r\nDate: Wed, 13 Mar 2030 20:00:00 GMT";
    private const string Refusal = "503 Unavailable\r\nDate: Thu, 14 Mar 2030 01:00:00 GMT";
    private const string Silence = "";

    /// <summary>
    /// Only a refusal passes the question on to the second source. Silence or an unusable date from
    /// the first leaves the clock stopped, even with a good second answer.
    /// </summary>
    [Theory]
    [InlineData(Good, Refusal, true)]
    [InlineData(Refusal, Good, true)]
    [InlineData(Refusal, Refusal, false)]
    [InlineData(Silence, Good, false)]
    [InlineData("200 OK\r\nDate: 2030-03-13", Good, false)]
    [InlineData("200 OK", Good, false)]
    [InlineData("200 OK\r\nDate: Wed, 01 Jan 5000 00:00:00 GMT", Good, false)]
    [InlineData("200 OK\r\nDate: Fri, 31 Dec 9999 23:59:59 GMT", Good, false)]
    public void The_clock_starts_in_local_time_only_on_a_good_answer(string firstAnswer, string secondAnswer, bool starts)
    {
        using var first = Serve(firstAnswer);
        using var second = Serve(secondAnswer);
        var settings = new RunSettings
        {
            TimeSources = [$"http://{first.LocalEndpoint}/", $"http://{second.LocalEndpoint}/"],
            TimeTimeout = TimeSpan.FromSeconds(firstAnswer == Silence ? 0.3 : 30),
        };

        using var game = new TestGame(new TestSetup
        {
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null),
            ChangeHost = host => host with { Http = new AwaitedWeb(), Settings = settings },
        }).Wait(2.5f);

        // 20:00 GMT plus seven hours is 03:00 the next day, and 2.5 seconds of waiting add two
        // whole ones.
        var expected = starts ? TimeUtils.TotalSecondTimeStamp(new DateTime(2030, 3, 14, 3, 0, 2)) : -1;
        Assert.Equal(expected, TimeManager.Ins?.GetCurrentTime());
        Assert.Equal(GameConstant.MAIN_UI, game.Scene);
    }

    private static TcpListener Serve(string answer)
    {
        // Port 0 lets the system pick a free port, so listeners don't collide.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        if (answer != Silence)
            _ = Task.Run(() => AnswerOnce(listener, answer));
        return listener;
    }

    private static async Task AnswerOnce(TcpListener listener, string answer)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        // Reads up to the blank line that ends a GET request, so the reply follows a complete
        // request.
        while (!string.IsNullOrEmpty(await request.ReadLineAsync())) { }
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nContent-Length: 0\r\n\r\n"));
    }

    /// <summary>Headless frames take no real time, so each request is given its own.</summary>
    private sealed class AwaitedWeb : IHttp
    {
        private readonly Web web = new();

        public bool IsNetworkReachable => true;

        public Task<HttpReply> Get(string url, TimeSpan timeout) => Task.FromResult(web.Get(url, timeout).Result);
    }
}
