using System.Net;

namespace Hatchguard.Desktop.Network;

/// <summary>Answers every request on the spot, with a clock's time in the Date header.</summary>
/// <param name="clock">Gives none for a network that is down.</param>
internal sealed class ClockServer(Func<DateTimeOffset?> clock) : IHttp
{
    /// <summary>The name of this time source on the command line.</summary>
    public const string Address = "device";

    public bool IsNetworkReachable => clock() is not null;

    public Task<HttpReply> Get(string url, TimeSpan timeout) => Task.FromResult(clock() is { } now
        ? new HttpReply((int)HttpStatusCode.OK, new Dictionary<string, string> { ["Date"] = $"{now:R}" })
        : HttpReply.Unanswered("The network is down."));
}
