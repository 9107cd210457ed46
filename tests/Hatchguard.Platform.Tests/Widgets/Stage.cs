/*
 * Plays a user's hand for the widget tests: each pointer method queues its input through Do, which
 * steps the engine once and returns the stage, so that chained calls fall on successive steps.
 */
namespace Hatchguard.Platform.Tests;

/// <summary>An engine with a canvas, and a hand. Points are the canvas's: from the middle of the screen, y up.</summary>
public sealed class Stage : IDisposable
{
    public Stage()
    {
        Test = new TestEngine();
        Canvas = new SceneObject("canvas").Add(new Canvas()).Owner.Spawn();
    }

    public TestEngine Test { get; }
    public SceneObject Canvas { get; }
    public InputQueue Input => Test.Engine.Input;

    public SceneObject Box(float width, float height, float x = 0, float y = 0, SceneObject? parent = null) =>
        new SceneObject { Size = new(width, height), LocalPosition = new(x, y) }.Spawn(parent ?? Canvas);

    /// <summary>
    /// Input has y down from the top, so y = 100 becomes half the screen's height less 100.
    /// </summary>
    public Stage MoveTo(float x, float y) => Do(() => Input.MoveTo(new Vector2(x, -y) + Screen.Size / 2));

    public Stage Press() => Do(() => Input.Press());

    public Stage Release() => Do(() => Input.Release());

    public Stage Click(float x, float y) => MoveTo(x, y).Press().Release();

    public Stage Do(Action act)
    {
        act();
        Test.Step();
        return this;
    }

    public void Dispose() => Test.Dispose();
}
