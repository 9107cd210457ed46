/*
 * Tests the web client against a listener on this machine that answers by hand, byte for byte, or
 * not at all. Each test gets a server of its own, started in the constructor.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hatchguard.Desktop.Network;

namespace Hatchguard.Desktop.Tests;

public sealed class WebTests : IDisposable
{
    /// <summary>
    /// Port 0 has the system choose a free port, which is known only once the server has started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public WebTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/";

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(200)]
    [InlineData(503)]
    public async Task A_reply_brings_its_status_and_its_date_as_they_were_sent(int status)
    {
        const string Date = "Wed, 13 Mar 2030 10:00:00 GMT";
        // Not awaited yet, as the reply is sent further down by this same method.
        var request = new Web().Get(Url, Patience.Limit);

        using var client = await server.AcceptSocketAsync(TestContext.Current.CancellationToken);
        var asked = new byte[1024];
        Assert.Contains("User-Agent: Hatchguard", Encoding.ASCII.GetString(asked, 0, client.Receive(asked)));
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nDate: {Date}\r\nContent-Length: 0\r\n\r\n"));

        var reply = await request;
        Assert.Equal((status, Date), (reply.Status, reply.Header("date")));
    }

    [Fact]
    public async Task A_silent_server_and_a_closed_port_leave_the_request_unanswered()
    {
        // Kept from before the stop, after which the listener no longer tells its port.
        var url = Url;
        Assert.True((await new Web().Get(url, TimeSpan.FromMilliseconds(100))).IsUnanswered);

        server.Stop();
        Assert.True((await new Web().Get(url, Patience.Limit)).IsUnanswered);
    }
}
