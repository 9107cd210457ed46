using System.Net.NetworkInformation;

namespace Hatchguard.Desktop.Network;

/// <summary>Real HTTP requests, of which only the status and the headers are read.</summary>
internal sealed class Web : IHttp
{
    private readonly Lazy<HttpClient> client = new(() => new HttpClient
    {
        Timeout = Timeout.InfiniteTimeSpan,

        // Many sites refuse a client that doesn't say who it is.
        DefaultRequestHeaders = { { "User-Agent", "Hatchguard/1.0" } },
    });

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    // Even setting a request up takes longer than a frame.
    public Task<HttpReply> Get(string url, TimeSpan timeout) => Task.Run(() => Request(url, timeout));

    private async Task<HttpReply> Request(string url, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var response = await client.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated);
            return new HttpReply((int)response.StatusCode, headers.ToDictionary(each => each.Key, each => each.Value.ToString()));
        }
        catch (Exception error)
        {
            return HttpReply.Unanswered(error is OperationCanceledException ? "The request timed out." : error.Message);
        }
    }
}
