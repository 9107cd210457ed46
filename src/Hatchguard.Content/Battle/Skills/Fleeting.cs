namespace Hatchguard.Content;

/// <summary>Hands back, once it has played, a battle object that nobody else waits for.</summary>
public sealed class Fleeting(float seconds) : Component
{
    private float age;

    protected override void OnEnabled() => age = 0;

    protected override void OnUpdate()
    {
        age += Frame.Seconds;
        if (age >= seconds)
            Owner.HandBack();
    }
}
