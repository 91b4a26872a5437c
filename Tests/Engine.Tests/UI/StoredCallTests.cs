/*
 * Checks how a Callback runs its stored calls, each of which names an object, a method and the
 * kind of argument to pass. The tests build a UiWorld, point a CallReceiver at its Journal, call
 * Invoke and then read the journal with Take, so the order of entries is the order of execution.
 * Refused and throwing calls are read from Log.Entries instead. The signatures on CallReceiver
 * decide which calls are accepted, so changing one changes what a test proves.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class StoredCallTests
{
    [Fact]
    public void Stored_calls_run_before_the_listeners_on_the_object_or_its_first_component_with_the_method()
    {
        using var world = new UiWorld();
        var panel = new SceneObject("Panel");
        // The panel starts inactive, so the later check of ActiveSelf can pass only if the stored
        // SetActive call really ran.
        panel.SetActive(false);
        var target = new SceneObject("Target");
        var receiver = target.AddComponent<CallReceiver>()!;
        receiver.Journal = world.Journal;
        // SetActive is on the object itself and the other four methods are on its component, so
        // both lookups are covered. Pick takes an enum but is stored as an integer: 2 arrives as
        // Side.Right and is written as "pick Right".
        var callback = new Callback
        {
            Calls =
            [
                new StoredCall(panel, "SetActive", CallArgument.Bool) { BoolValue = true },
                new StoredCall(target, "Add", CallArgument.Integer) { IntegerValue = 10 },
                new StoredCall(target, "Pick", CallArgument.Integer) { IntegerValue = 2 },
                new StoredCall(target, "Say", CallArgument.Text) { TextValue = "hi" },
                new StoredCall(target, "Clear"),
            ],
        };
        callback.AddListener(() => world.Journal.Add("listener"));

        callback.Invoke();

        Assert.True(panel.ActiveSelf);
        Assert.Equal(["add 10", "pick Right", "say hi", "clear", "listener"], world.Take());
        Assert.DoesNotContain(Log.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Hidden, Add and Pair would write to the journal if they ran, which would also break the
    /// journal assertion. Count and Shared write nothing, so for them the logged error alone shows
    /// the refusal.
    /// </summary>
    public static TheoryData<string, CallArgument> Refused => new()
    {
        { "Count", CallArgument.None },        // returns a value
        { "Hidden", CallArgument.None },       // not public
        { "Shared", CallArgument.None },       // static
        { "Add", CallArgument.Text },          // wrong parameter type
        { "Add", CallArgument.None },          // a parameter is needed
        { "Missing", CallArgument.None },
        { "Pair", CallArgument.Integer },      // two parameters
        { "ToString", CallArgument.None },     // returns a value, and not declared on a host type
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_call_outside_the_limits_is_refused_logged_once_naming_the_target_and_method_and_the_rest_still_run(
        string method, CallArgument argument)
    {
        using var world = new UiWorld();
        var target = new SceneObject("Target");
        target.AddComponent<CallReceiver>()!.Journal = world.Journal;
        // The valid Clear comes after the refused call, so its entry proves that a refusal does
        // not end the list.
        var callback = new Callback { Calls = [new StoredCall(target, method, argument), new StoredCall(target, "Clear")] };

        callback.Invoke();
        callback.Invoke();

        Assert.Equal(["clear", "clear"], world.Take());
        // Single fails on none and on two, so the second Invoke must refuse the call without
        // logging it again, although Clear ran both times.
        var error = Assert.Single(Log.Entries, entry => entry.Level == LogLevel.Error);
        Assert.Contains($"the stored call {method} on Target was refused", error.Message);
    }

    [Fact]
    public void A_throwing_stored_call_is_logged_and_the_listeners_still_run()
    {
        using var world = new UiWorld();
        var target = new SceneObject("Target");
        target.AddComponent<CallReceiver>()!.Journal = world.Journal;
        // Fail is public, returns nothing and needs no argument, so it passes the limits and the
        // error comes from its own exception.
        var callback = new Callback { Calls = [new StoredCall(target, "Fail")] };
        callback.AddListener(() => world.Journal.Add("listener"));

        callback.Invoke();

        Assert.Equal(["listener"], world.Take());
        Assert.Contains(Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("stored failure"));
    }
}

/// <summary>
/// The order matters: the values count up from 0, and a stored integer of 2 has to mean Right.
/// </summary>
public enum Side
{
    Left,
    Middle,
    Right,
}

internal sealed class CallReceiver : Component
{
    /// <summary>
    /// Tests replace this list with the world's journal; without that, entries would land here and
    /// Take would return nothing.
    /// </summary>
    public List<string> Journal = new();

    public static void Shared() { }

    public void Add(int points) => Journal.Add($"add {points}");
    public void Pick(Side side) => Journal.Add($"pick {side}");
    public void Say(string text) => Journal.Add($"say {text}");
    public void Clear() => Journal.Add("clear");
    public void Pair(int a, int b) => Journal.Add("pair");
    public int Count() => Journal.Count;
    public void Fail() => throw new InvalidOperationException("stored failure");
    internal void Hidden() => Journal.Add("hidden");
}
