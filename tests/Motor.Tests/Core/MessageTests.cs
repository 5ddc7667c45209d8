/*
 * Checks how Send finds receivers by method name and runs them on the target's components before
 * it returns. Probe and the nested Other write each received call into a journal, which shows who
 * was reached and in what order, and the world's log shows whether a missing receiver was
 * reported.
 */
using Motor.Core;

namespace Motor.Tests.Core;

public class MessageTests
{
    private sealed class Other : Component
    {
        /// <summary>
        /// Must be set before a message arrives, since the receivers use it without a null check.
        /// </summary>
        public List<string>? Journal;
        public void Hit(int amount) => Journal!.Add($"other.Hit({amount})");
        public void Hit() => Journal!.Add("other.Hit()");

        // Neither can take a message: only methods that return nothing and take nothing or an int do.
        public void Hit(string why) => Journal!.Add($"other.Hit({why})");
        public int Hit(long amount) => Journal!.Count;
    }

    [Fact]
    public void A_message_runs_every_receiver_of_the_object_before_send_returns()
    {
        using var world = new TestWorld();
        var target = world.Add("target");
        var first = target.AddComponent(new Probe { Label = "first" });
        var journal = first.Journal;
        target.AddComponent(new Other { Journal = journal });
        var disabled = target.AddComponent(new Probe { Label = "disabled", Journal = journal });
        // Switching a component off stops its updates but not its messages, so it still appears in
        // the expected list.
        disabled.Enabled = false;
        var sender = world.Add("sender").AddComponent(new Probe { Label = "sender" });
        journal.Clear();

        sender.Send(target, "Hit", 3);
        journal.Add("returned");

        // Components answer in the order they were added, and Other answers twice because both of
        // its fitting overloads run. "returned" comes last only if Send waits for them.
        Assert.Equal(new[] { "first.Hit(3)", "other.Hit(3)", "other.Hit()", "disabled.Hit(3)", "returned" }, journal);
    }

    [Theory]
    [InlineData("Nothing", true)]
    [InlineData("Ping", false)]
    public void A_message_without_a_receiver_writes_an_error_line_and_the_sender_carries_on(string message, bool error)
    {
        using var world = new TestWorld();
        var target = world.Add("target");
        target.AddComponent(new Probe());
        var sender = world.Add("sender").AddComponent(new Probe { Label = "sender" });
        sender.Send(target, message);
        Assert.Equal(error, world.Log.ContainsError($"SendMessage {message} has no receiver!"));
    }

    [Fact]
    public void An_inactive_target_receives_nothing()
    {
        using var world = new TestWorld();
        var target = world.Add("target");
        var probe = target.AddComponent(new Probe());
        // An inactive object, unlike a disabled component, is skipped whole, and the sender gets
        // the same error as for an unknown method.
        target.SetActive(false);
        probe.Journal.Clear();
        world.Add("sender").AddComponent(new Probe()).Send(target, "Ping");
        Assert.Empty(probe.Journal);
        Assert.True(world.Log.ContainsError("SendMessage Ping has no receiver!"));
    }
}
