/*
 * Tests the life of scene objects: the order of hooks, errors in them, scene changes, destruction,
 * placement and saving. Small components at the end of the class do the watching: one writes each
 * hook it receives into a shared list, one runs an action as it is destroyed, and one throws on
 * update. Most tests arrange objects, step the engine by whole frames, and compare the list or the
 * state of the objects.
 */
namespace Hatchguard.Platform.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Hooks_run_in_order_from_creation_to_destruction()
    {
        var root = new Template("parent", () =>
        {
            var parent = new SceneObject();
            parent.Add(new Recorder("parent", calls));
            // The child starts inactive, so it is created and later destroyed but is never
            // enabled, started or updated.
            parent.AddChild(new SceneObject { IsActive = false }).Add(new Recorder("child", calls));
            return parent;
        }).Instantiate();
        Assert.Equal(["parent created", "child created", "parent enabled"], calls);

        calls.Clear();
        test.Step();
        root.Destroy();
        // Destroy only marks the object. It lives through one more frame, with physics and
        // updates, and is taken down at that frame's end, parent before child.
        Assert.True(root.Exists());
        test.Step();

        Assert.Equal(
            [
                "parent started", "parent update", "parent after", "parent physics", "parent update", "parent after",
                "parent disabled", "parent destroyed", "child destroyed",
            ],
            calls);
        Assert.Null(root.OrNone());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        var subject = new SceneObject().Spawn();
        subject.Add(new Thrower());
        subject.Add(new Recorder("next", calls));

        test.Step();

        Assert.Contains("next update", calls);
        // Taking the error is part of the check and also keeps Dispose from failing the test over
        // it.
        Assert.Contains("broken", Assert.Single(test.TakeErrors()));
    }

    [Fact]
    public void A_held_load_stands_at_ninety_percent_and_then_replaces_all_but_the_kept_objects()
    {
        test.Engine.Assets.AddScene("first", () => [new SceneObject("gone"), new SceneObject("kept")]);
        test.Engine.Assets.AddScene("second", () => [new SceneObject("new")]);
        test.Engine.Start("first");
        World.Current.Find("kept")!.KeepAcrossScenes();
        // Disabled, so that it holds the claim without throwing in the frames below.
        Sole<Thrower>.Claim(World.Current.Find("gone")!.Add(new Thrower { IsEnabled = false }));

        var load = SceneLoader.Current.LoadInBackground("second");
        // Without the hold the new scene would replace the first one during these five steps.
        load.HoldsActivation = true;
        test.Step(5);
        Assert.Equal((0.9f, "first"), (load.Progress, SceneLoader.Current.ActiveScene));

        load.HoldsActivation = false;
        test.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["kept", "new"], World.Current.Roots.Select(root => root.Name));
        // The claim is given up when its holder goes with the old scene.
        Assert.Null(Sole<Thrower>.Instance);
    }

    [Fact]
    public void A_new_scene_has_started_before_it_is_first_drawn()
    {
        // Add returns the component, and Owner leads back to the object that the scene needs.
        test.Engine.Assets.AddScene("next", () => [new SceneObject().Add(new Recorder("next", calls)).Owner]);

        SceneLoader.Current.Load("next");
        test.Step();

        // All three hooks run within the one step, and no update follows until the next frame.
        Assert.Equal(["next created", "next enabled", "next started"], calls);
    }

    [Fact]
    public void What_a_hook_takes_out_of_a_dying_tree_lives_and_what_it_puts_in_goes_too()
    {
        var (tree, rescued, late) = (new SceneObject().Spawn(), new SceneObject(), new SceneObject());
        tree.AddChild(new SceneObject()).Add(new LastWill(() =>
        {
            rescued.SetParent(null);
            tree.AddChild(late);
        }));
        // Added after the child that carries the hook, so the hook can still move it out before
        // its own turn comes.
        tree.AddChild(rescued);

        tree.Destroy();
        test.Step();

        Assert.Equal((true, false), (rescued.IsActiveInScene, late.Exists()));
    }

    [Fact]
    public void Placement_follows_anchors_and_mirrors_and_can_be_kept_across_parents()
    {
        var panel = new SceneObject { Size = new(200, 100), LocalScale = new(-2, 2), LocalPosition = new(10, 0) }.Spawn();
        var corner = panel.AddChild(new() { AnchorMin = Align.TopRight, AnchorMax = Align.TopRight, LocalPosition = new(-5, -5) });
        var cover = panel.AddChild(new SceneObject { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new(-20) });
        // The top right corner is (100, 50). Less 5 each way that is (95, 45), scaled to (-190,
        // 90) and moved by 10 to (-180, 90).
        Assert.Equal(new Vector2(-180, 90), corner.Position);

        panel.Size = new(100, 100);
        // With anchors on opposite corners, Size is added to the parent's size: 100 - 20 is 80.
        Assert.Equal(new Vector2(80, 80), cover.Bounds.Size);

        corner.SetParent(null, keepWorldPlacement: true);
        // The smaller panel has put the corner at (45, 45), which is (-80, 90) in the world.
        // Leaving the parent keeps that and takes over its mirrored scale.
        Assert.Equal((new Vector2(-80, 90), new Vector2(-2, 2)), (corner.Position, corner.LocalScale));
    }

    [Fact]
    public void What_one_frame_wrote_is_saved_together()
    {
        var saves = new List<int>();
        test.Saves.Saved += snapshot => saves.Add(snapshot.Count);

        Preferences.Current.Set("spent", "1");
        Preferences.Current.Set("granted", "1");
        test.Step(3);

        // One entry means one save, and its value means that both settings were in it. The extra
        // steps would show a second save.
        Assert.Equal([2], saves);
    }

    /// <summary>
    /// The list comes from the test, so several recorders write to one sequence and their order can
    /// be compared.
    /// </summary>
    private sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{name} created");
        protected override void OnEnabled() => calls.Add($"{name} enabled");
        protected override void OnStarted() => calls.Add($"{name} started");
        protected override void OnPhysicsStep() => calls.Add($"{name} physics");
        protected override void OnUpdate() => calls.Add($"{name} update");
        protected override void OnAfterUpdate() => calls.Add($"{name} after");
        protected override void OnDisabled() => calls.Add($"{name} disabled");
        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }

    private sealed class LastWill(Action act) : Component
    {
        protected override void OnDestroyed() => act();
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }
}
