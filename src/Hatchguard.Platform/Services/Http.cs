namespace Hatchguard.Platform.Services;

/// <summary>The game's way to the network.</summary>
public interface IHttp
{
    bool IsNetworkReachable { get; }

    /// <summary>Sends a GET. The task never fails: a routine waits for it to complete and reads the reply.</summary>
    Task<HttpReply> Get(string url, TimeSpan timeout);
}

/// <summary>What came of a request; the status is 0 when no server answered.</summary>
public sealed record HttpReply(int Status, IReadOnlyDictionary<string, string> Headers, string? Failure = null)
{
    private const int FirstErrorStatus = 400;

    public bool IsUnanswered => Status == 0;
    public bool IsErrorStatus => Status >= FirstErrorStatus;

    public static HttpReply Unanswered(string failure) => new(0, new Dictionary<string, string>(), failure);

    public string? Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
