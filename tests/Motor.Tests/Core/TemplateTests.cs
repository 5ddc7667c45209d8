/*
 * Checks how Spawn copies a template tree and which references the copy ends up holding. Templates
 * are built as plain SceneObjects outside the scene, with Probe components whose fields point
 * inside and outside the tree. A spawner in a TestWorld then copies them, and the tests compare
 * object identity and journal entries. References within the copied tree must move to the copy's
 * own objects, while others must keep their target.
 */
using System.Numerics;
using Motor.Core;

namespace Motor.Tests.Core;

public class TemplateTests
{
    [Fact]
    public void A_copy_remaps_references_inside_its_tree_and_keeps_the_others()
    {
        using var world = new TestWorld();
        var outsider = world.Add("outsider");
        var template = new SceneObject("wasp") { Tag = "Enemy", Layer = 7 };
        var eye = template.AddChild(new SceneObject("eye"));
        var eyeProbe = eye.AddComponent(new Probe { Label = "eye" });
        // Covers each kind of reference: an object, a component, an array and a list. The array
        // mixes an inner object with an outer one, so remapping has to be decided per element.
        var root = template.AddComponent(new Probe
        {
            Label = "root", Friend = eye, Partner = eyeProbe,
            Group = new[] { eye, outsider }, Others = new List<Probe> { eyeProbe },
        });
        root.Journal.Add("template-only");

        var spawner = world.Add("spawner").AddComponent(new Probe());
        var copy = spawner.Spawn(template, new Vector2(3, 4));

        var copiedRoot = copy.GetComponent<Probe>()!;
        var copiedEye = copy.FindChild("eye")!;
        Assert.NotSame(template, copy);
        Assert.Equal(("Enemy", 7, new Vector2(3, 4)), (copy.Tag, copy.Layer, copy.Position));
        Assert.Same(copiedEye, copiedRoot.Friend);
        Assert.Same(copiedEye.GetComponent<Probe>(), copiedRoot.Partner);
        Assert.Same(copiedEye, copiedRoot.Group[0]);
        Assert.Same(outsider, copiedRoot.Group[1]);
        Assert.Same(copiedEye.GetComponent<Probe>(), copiedRoot.Others[0]);
        // The template must come through unchanged: its field still names its own eye, and it has
        // not been put into a scene.
        Assert.Same(eye, root.Friend);
        Assert.Null(template.Scene);
        Assert.Contains("root.create", copiedRoot.Journal);
    }

    /// <summary>
    /// One copy's references never leak into the next: a template that names another template
    /// (a wasp and the sting it fires) keeps naming that template after the sting was copied.
    /// </summary>
    [Fact]
    public void Each_copy_remaps_only_into_its_own_tree()
    {
        using var world = new TestWorld();
        var sting = new SceneObject("sting");
        var stingProbe = sting.AddComponent(new Probe());
        var wasp = new SceneObject("wasp");
        var eye = wasp.AddChild(new SceneObject("eye"));
        wasp.AddComponent(new Probe { Friend = sting, Partner = stingProbe, Group = new[] { eye, sting } });
        var spawner = world.Add("spawner").AddComponent(new Probe());

        // The sting is copied first on purpose: if its template-to-copy mapping survived, the
        // wasps' Friend and Partner would point to stingCopy. Spawning two wasps likewise checks
        // that the second does not receive the first one's eye.
        var stingCopy = spawner.Spawn(sting);
        var waspCopies = new[] { spawner.Spawn(wasp), spawner.Spawn(wasp) };

        foreach (var copy in waspCopies)
        {
            var probe = copy.GetComponent<Probe>()!;
            Assert.Same(sting, probe.Friend);
            Assert.Same(stingProbe, probe.Partner);
            Assert.Equal(new[] { copy.FindChild("eye"), sting }, probe.Group);
        }
        Assert.NotSame(sting, stingCopy);
    }

    [Fact]
    public void A_spawned_copy_is_created_at_once_and_started_before_its_first_update()
    {
        using var world = new TestWorld();
        var template = new SceneObject("t");
        template.AddComponent(new Probe());
        var spawner = world.Add("spawner").AddComponent(new Probe { Label = "spawner" });
        var copy = spawner.Spawn(template);
        var probe = copy.GetComponent<Probe>()!;
        // Before any frame runs, create is the sole entry; start must wait for the frame below and
        // come ahead of update.
        Assert.Equal(new[] { "probe.create" }, probe.Journal.Where(l => l.StartsWith("probe")));
        world.Frame();
        Assert.Equal(new[] { "probe.create", "probe.start", "probe.update" }, probe.Journal.Where(l => l.StartsWith("probe")).Take(3));
    }
}
