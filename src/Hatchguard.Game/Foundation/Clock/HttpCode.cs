/*
 * Holds the numbers as compile-time constants, so they can serve as switch cases.
 */
namespace Hatchguard.Game.Foundation;

/// <summary>The status codes of a web request.</summary>
public static class HttpCode
{
    public const int SUCCESS = 200;
    public const int BAD_REQUEST = 400;
    public const int FORBIDDEN = 403;
    public const int NOT_FOUND = 404;
    public const int REQUEST_TIMEOUT = 408;
    /// <summary>
    /// This is not a registered HTTP status.
    /// </summary>
    public const int NOT_CONNECT_INTERNET = 455;
    public const int INTERNAL_SERVER_ERROR = 500;
    /// <summary>
    /// The HTTP standard calls 504 Gateway Timeout.
    /// </summary>
    public const int SERVER_ERROR_NORMAL = 504;
}
