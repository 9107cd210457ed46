using System.Globalization;
using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hatchguard.Game.Tests.Foundation;

/// <summary>
/// Code that the runtime makes while the game runs, as reflection and the reflection-based JSON format make it, is
/// what a Windows runtime's finalisers crashed on. The game makes none.
/// </summary>
public sealed class MadeCodeTests
{
    [Fact]
    public void A_start_and_a_won_battle_make_no_code_at_run_time()
    {
        using var compiler = new CompilerWatch();

        using (var game = TestGame.PastTutorial())
            game.StartBattle().Roll(6).Wait(5).EndBattle(isWin: true).Tap("home_button").WaitForHome();

        Assert.True(compiler.HeardUpTo(nameof(Marker)), "The compiler's events did not arrive.");
        Assert.Empty(compiler.Made);
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.IsDynamic);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Marker()
    {
    }

    /// <summary>Hears of every method that the runtime compiles, and keeps those that it made itself.</summary>
    private sealed class CompilerWatch : EventListener
    {
        private const EventKeywords Compiling = (EventKeywords)0x10;
        private const uint MadeAtRunTime = 0x1;
        private const string RuntimeStub = "dynamicClass.IL_STUB_";

        private readonly ManualResetEventSlim markerHeard = new();

        public List<string> Made { get; } = [];

        /// <summary>Compiles the marker and waits for word of it: what was compiled before has been heard of then.</summary>
        public bool HeardUpTo(string marker)
        {
            RuntimeHelpers.PrepareMethod(typeof(MadeCodeTests).GetMethod(marker, BindingFlags.Static | BindingFlags.NonPublic)!.MethodHandle);
            return markerHeard.Wait(TimeSpan.FromSeconds(20));
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Compiling);
        }

        protected override void OnEventWritten(EventWrittenEventArgs loaded)
        {
            if (loaded.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true)
                return;

            var name = $"{Member(loaded, "MethodNamespace")}.{Member(loaded, "MethodName")}";
            var isMade = (Convert.ToUInt32(Member(loaded, "MethodFlags"), CultureInfo.InvariantCulture) & MadeAtRunTime) != 0;

            // The runtime's own stubs for calls into native code and through delegates are made on every platform, and
            // kept for as long as the program runs; only code that the program has made goes through a finaliser.
            if (isMade && !name.StartsWith(RuntimeStub, StringComparison.Ordinal))
            {
                lock (Made)
                    Made.Add(name);
            }
            else if (name.EndsWith($"{nameof(MadeCodeTests)}.{nameof(Marker)}", StringComparison.Ordinal))
            {
                markerHeard.Set();
            }
        }

        private static object? Member(EventWrittenEventArgs loaded, string name) =>
            loaded.Payload?[loaded.PayloadNames!.IndexOf(name)];
    }
}
