/*
 * Keeps messages as "Level: text" in a queue that threads can share.
 */
using System.Collections.Concurrent;

namespace Hatchguard.Desktop.Tests;

internal sealed class ListLog : ConcurrentQueue<string>, ILogSink
{
    public void Write(LogLevel level, string message) => Enqueue($"{level}: {message}");
}
