namespace Hatchguard.Platform.Input;

/// <summary>While a running gate is shut, the pointer hits nothing at all.</summary>
public sealed class PointerGate : Component
{
    private static readonly PerRun<List<PointerGate>> Running = new(() => []);

    public bool IsOpen { get; set; } = true;

    public static bool AllAreOpen => Running.Value.TrueForAll(static gate => gate.IsOpen);

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}
