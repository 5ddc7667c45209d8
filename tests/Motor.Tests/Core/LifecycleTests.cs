/*
 * Pins down when the runtime runs component hooks, ends objects, moves them through the tree and
 * swaps scenes. Each test builds its own TestWorld, moves time on with Frame or Advance, and then
 * compares journal lines written by Probe components or the state of the objects and the scene.
 * Destroy and Scenes.Load are requests that take effect as frames run, so a frame has to pass
 * before their result is checked.
 */
using System.Numerics;
using Motor.Core;

namespace Motor.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Every_create_of_a_loaded_scene_runs_before_any_start()
    {
        // One list shared by both probes shows the order across objects; a journal for each would
        // show only the order within one object.
        var journal = new List<string>();
        using var world = new TestWorld(scene =>
        {
            foreach (var name in new[] { "a", "b" })
            {
                var obj = new SceneObject(name);
                obj.AddComponent(new Probe { Label = name, Journal = journal });
                scene.Add(obj);
            }
        });
        world.Frame();
        Assert.Equal(new[] { "a.create", "b.create", "a.start", "b.start", "a.update", "b.update" }, journal);
    }

    [Fact]
    public void An_inactive_object_is_created_when_it_first_becomes_active()
    {
        using var world = new TestWorld();
        var obj = new SceneObject("late");
        var probe = obj.AddComponent(new Probe());
        obj.SetActive(false);
        world.Scene.Add(obj);
        world.Frame();
        Assert.Empty(probe.Journal);
        obj.SetActive(true);
        // Create runs inside SetActive, with no frame in between, while start and update wait for
        // the next frame.
        Assert.Equal(new[] { "probe.create" }, probe.Journal);
        world.Frame();
        Assert.Equal(new[] { "probe.create", "probe.start", "probe.update" }, probe.Journal);
    }

    [Fact]
    public void A_disabled_component_gets_no_update()
    {
        using var world = new TestWorld();
        var probe = world.Add("o").AddComponent(new Probe());
        probe.Enabled = false;
        world.Advance(0.1f);
        // The component is switched off only after it was added, so the test rules out the update
        // line alone and leaves the other hooks open.
        Assert.DoesNotContain("probe.update", probe.Journal);
    }

    /// <summary>
    /// The last two values of a row are what the original child and its copy write during one
    /// settled frame: "update" or nothing. Only the last row spawns a copy, so the third value is
    /// not read in the others.
    /// </summary>
    [Theory]
    [InlineData("grandparent off", "", "")]
    [InlineData("grandparent off and on", "update", "update")]
    [InlineData("parent moved onto the shelf", "", "")]
    [InlineData("parent moved onto the shelf, the shelf switched on", "update", "update")]
    [InlineData("child moved to the root while the grandparent is off", "update", "")]
    [InlineData("parent destroyed", "", "")]
    [InlineData("a copy of the parent under the shelf", "update", "")]
    public void An_object_updates_exactly_while_it_and_every_ancestor_are_active(string change, string child, string copy)
    {
        using var world = new TestWorld();
        // grandparent → parent → child, and an inactive shelf beside them.
        var grandparent = world.Add("grandparent");
        var parent = grandparent.AddChild(new SceneObject("parent"));
        var leaf = parent.AddChild(new SceneObject("child"));
        var probe = leaf.AddComponent(new Probe { Label = "child" });
        var shelf = world.Add("shelf");
        shelf.SetActive(false);
        world.Frame();
        SceneObject? copied = null;

        switch (change)
        {
            case "grandparent off": grandparent.SetActive(false); break;
            case "grandparent off and on":
                grandparent.SetActive(false);
                grandparent.SetActive(true);
                break;
            case "parent moved onto the shelf": parent.SetParent(shelf); break;
            case "parent moved onto the shelf, the shelf switched on":
                parent.SetParent(shelf);
                shelf.SetActive(true);
                break;
            case "child moved to the root while the grandparent is off":
                grandparent.SetActive(false);
                leaf.Detach();
                break;
            case "parent destroyed": probe.Destroy(parent); break;
            // Spawn returns the copy of the parent, so the copied child has to be looked up
            // beneath it.
            default:
                copied = probe.Spawn(parent, Vector2.Zero, shelf).FindChild("child");
                break;
        }
        // A copy shares the original's journal until it is given its own.
        var copyProbe = copied?.GetComponent<Probe>();
        if (copyProbe != null) copyProbe.Journal = new List<string>();
        // This frame lets starts and a requested destruction finish. The journals are cleared
        // after it, so only the lines of the next frame are judged.
        world.Frame();
        probe.Journal.Clear();
        copyProbe?.Journal.Clear();
        world.Frame();

        // Cutting the label turns "child.update" into "update". The lines are joined without a
        // filter, so a stray start or a second update would fail the row too.
        Assert.Equal(child, string.Join(", ", probe.Journal.Select(line => line["child.".Length..])));
        Assert.Equal(child == "update", leaf.ActiveInHierarchy);
        if (copied == null) return;
        Assert.Equal(copy, string.Join(", ", copyProbe!.Journal.Select(line => line["child.".Length..]).Where(line => line == "update")));
        Assert.Equal(copy == "update", copied.ActiveInHierarchy);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_or_after_a_scaled_delay()
    {
        using var world = new TestWorld();
        var now = world.Add("now");
        var later = world.Add("later");
        var destroyer = world.Add("d").AddComponent(new Probe());
        destroyer.Destroy(now);
        destroyer.Destroy(later, 0.5f);
        // The request alone changes nothing: the object stays whole until the frame ends.
        Assert.False(now.IsDestroyed);
        world.Frame();
        Assert.True(now.IsDestroyed);
        Assert.Null(world.Scene.Find("now"));
        world.Runtime.Clock.TimeScale = 0f;
        // A whole second passes with the clock's scale at zero, twice the delay asked for, yet
        // none of it counts towards the 0.5.
        world.Advance(1f);
        Assert.False(later.IsDestroyed);
        world.Runtime.Clock.TimeScale = 1f;
        // The 0.4 and the single frame run earlier still fall short of 0.5; the 0.15 that follows
        // brings the scaled time to at least 0.55.
        world.Advance(0.4f);
        Assert.False(later.IsDestroyed);
        world.Advance(0.15f);
        Assert.True(later.IsDestroyed);
    }

    [Fact]
    public void Detaching_keeps_the_world_position_and_negative_scale_mirrors_children()
    {
        using var world = new TestWorld();
        var parent = world.Add("p");
        parent.Position = new System.Numerics.Vector2(10, 2);
        var child = parent.AddChild(new SceneObject("c"));
        child.LocalPosition = new System.Numerics.Vector2(1, 0);
        parent.LocalScale = new System.Numerics.Vector2(-1, 1);
        // The parent's scale of -1 flips the child's local x, so 10 + (-1 × 1) gives 9, while y
        // stays at 2.
        Assert.Equal(new System.Numerics.Vector2(9, 2), child.Position);
        Assert.True(child.Mirrored);
        // Without a parent the child's local values must take over the world position, or it would
        // jump from (9, 2) to its old local (1, 0).
        child.Detach();
        Assert.Equal(new System.Numerics.Vector2(9, 2), child.Position);
        Assert.Null(child.Parent);
        Assert.Contains(child, world.Scene.Roots);
    }

    [Fact]
    public void Scenes_load_by_name_and_reload_by_index_and_an_unknown_name_keeps_the_current_one()
    {
        // The scene callback runs once for each scene built, so this counts real loads.
        var loads = 0;
        using var world = new TestWorld(scene => { loads++; scene.Add(new SceneObject("marker-" + scene.Name)); });
        world.Runtime.Scenes.Load("Nowhere");
        world.Frame();
        Assert.Equal("Test", world.Scene.Name);
        Assert.True(world.Log.ContainsError("Scene 'Nowhere' couldn't be loaded"));

        world.Runtime.Scenes.Load("Other");
        world.Frame();
        Assert.Equal(("Other", 1), (world.Scene.Name, world.Scene.BuildIndex));

        var before = world.Scene;
        world.Runtime.Scenes.Reload();
        world.Frame();
        Assert.NotSame(before, world.Scene);
        Assert.Equal("Other", world.Scene.Name);
        // The three are the first scene, "Other" and its reload; the unknown name built nothing.
        Assert.Equal(3, loads);
    }
}
