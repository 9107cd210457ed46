using System.Runtime.CompilerServices;
using Hatchguard.Desktop;
using Hatchguard.Desktop.Network;

namespace Hatchguard.Tools;

/// <summary>How a <see cref="TestGame"/> starts.</summary>
public sealed record TestSetup
{
    public static readonly DateTimeOffset UsualStart = new(2030, 3, 13, 10, 0, 0, TimeSpan.Zero);

    /// <summary>None starts with all the content but an empty world.</summary>
    public string? Scene { get; init; } = Launcher.BootScene;

    public int Seed { get; init; } = 1;
    public bool IsTestMode { get; init; }

    /// <summary>None is a new player's.</summary>
    public ISaveStore? Saves { get; init; }

    /// <summary>None is a network that is down.</summary>
    public DateTimeOffset? Now { get; init; } = UsualStart;

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Swaps parts of the host, such as the audio output or the content files.</summary>
    public Func<Host, Host>? ChangeHost { get; init; }

    /// <summary>Runs on every launch, once the content is registered and before the first scene.</summary>
    public Action<Engine>? Prepare { get; init; }

    /// <summary>Runs one frame; a watcher can time it or show it.</summary>
    public Action<Engine> RunFrame { get; init; } = engine => engine.Step();

    public static TestSetup BeforeMidnight(int seconds) =>
        new() { Now = new DateTimeOffset(2030, 3, 14, 0, 0, 0, TimeSpan.Zero).AddSeconds(-seconds) };
}

/// <summary>The real game with its real layouts, played without a window by tests and tools.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly TestSetup setup;
    private readonly RecordedLog log = new();
    private readonly SaveWatch writes;
    private DateTimeOffset? timeSet;
    private long stepsSinceTimeSet;

    public TestGame(TestSetup setup)
    {
        this.setup = setup;
        Saves = setup.Saves ?? new MemorySaveStore();
        writes = new SaveWatch(Saves);
        Now = setup.Now;
        Engine = Launch();
        Step();
    }

    public Engine Engine { get; private set; }
    public ISaveStore Saves { get; }

    /// <summary>The snapshots that the game has handed to its saves, in all its runs: one for each frame that wrote.</summary>
    public int SavesWritten => writes.Writes;
    public string Scene => Engine.Scenes.ActiveScene;
    public IReadOnlyList<(LogLevel Level, string Message)> Logged => log.Lines;

    /// <summary>What the time source answers if asked. It runs on with the steps; none is a network that is down.</summary>
    public DateTimeOffset? Now
    {
        get => timeSet?.AddSeconds((double)stepsSinceTimeSet / Frame.PerSecond);
        set => (timeSet, stepsSinceTimeSet) = (value, 0);
    }

    /// <summary>A new player's game, one step into its first scene.</summary>
    public static TestGame Boot(string scene = Launcher.BootScene, int seed = 1, bool testMode = false) =>
        new(new TestSetup { Scene = scene, Seed = seed, IsTestMode = testMode });

    /// <summary>All the content and no scene, to spawn things into.</summary>
    public static TestGame Empty(int seed = 1) => new(new TestSetup { Scene = null, Seed = seed });

    /// <summary>Runs frames. An unexpected error in the log ends the play with a <see cref="PlayException"/>.</summary>
    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            stepsSinceTimeSet++;
            setup.RunFrame(Engine);
            log.ThrowIfErrors();
        }

        return this;
    }

    public TestGame Wait(float seconds) => Step((int)MathF.Round(seconds * Frame.PerSecond));

    public TestGame WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        StepUntil(condition, seconds) ? this : throw new PlayException($"Waited {seconds} s in vain for: {what}");

    public TestGame WaitForScene(string name) => WaitUntil(() => Scene == name, what: $"the scene {name}");

    /// <summary>Lets errors that contain the text pass; they are still in <see cref="Logged"/>.</summary>
    public TestGame ExpectError(string containing = "")
    {
        log.Expect(containing);
        return this;
    }

    /// <summary>Quits and launches again on the same saves, one step into the first scene.</summary>
    public TestGame Relaunch(TimeSpan after = default)
    {
        Engine.Quit();
        Now += after;
        Engine = Launch();
        return Step();
    }

    /// <summary>Quits, launches again on the same saves, and waits until the boot scene has handed over.</summary>
    public TestGame Restart(TimeSpan after = default) =>
        Relaunch(after).WaitUntil(() => Scene != Launcher.BootScene, what: "the end of the boot scene");

    public void Dispose()
    {
        Engine.Quit();
        log.ThrowIfErrors();
    }

    private bool StepUntil(Func<bool> condition, float seconds)
    {
        Engine.MakeCurrent();
        for (var framesLeft = seconds * Frame.PerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Step();
        }

        return true;
    }

    private Engine Launch()
    {
        var host = new Host
        {
            Files = Installation.Files,
            Typeface = Installation.Font,
            Saves = writes,
            Log = log,
            Http = new ClockServer(() => Now),
            DeviceClock = new DeviceClock(this),
            TimeZone = setup.TimeZone,
            Settings = new RunSettings { IsTestMode = setup.IsTestMode, TimeSources = [ClockServer.Address] },
        };
        var engine = Launcher.NewEngine(setup.ChangeHost?.Invoke(host) ?? host, setup.Seed);
        setup.Prepare?.Invoke(engine);
        if (setup.Scene is not null)
            engine.Start(setup.Scene);
        return engine;
    }

    /// <summary>Agrees with the time source, so that no play depends on the day on which it is run.</summary>
    private sealed class DeviceClock(TestGame game) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => game.Now ?? TestSetup.UsualStart;
    }
}
