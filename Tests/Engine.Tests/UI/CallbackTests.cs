using Engine.Tests.Loop;
using Engine.UI;

namespace Engine.Tests.UI;

public class CallbackTests
{
    public sealed class Receiver : Component
    {
        public void Ping() => Journal.Note("ping");
        public void Flag(bool on) => Journal.Note($"flag {on}");
        public void Count(int n) => Journal.Note($"count {n}");
        public void Scale(float f) => Journal.Note($"scale {f}");
        public void Say(string text) => Journal.Note($"say {text}");
        public void Fail() => throw new InvalidOperationException("boom");
        private void Hidden() => Journal.Note("hidden");
        public void CallHidden() => Hidden();
    }

    [Fact]
    public void Stored_calls_run_with_their_constants_then_the_listeners_in_order()
    {
        using var host = new EngineHost(new EngineOptions { Assemblies = [typeof(CallbackTests).Assembly] });
        var target = new SceneObject("target", typeof(Receiver));
        var callback = new Callback(
            new CallbackCall(target, "Ping"),
            CallbackCall.WithBool(target, "Flag", true),
            CallbackCall.WithInt(target, "Count", 3),
            CallbackCall.WithFloat(target, "Scale", 0.5f),
            CallbackCall.WithText(target, "Say", "hi"));
        callback.AddListener(() => Journal.Note("listener"));

        callback.Invoke();

        Assert.Equal(["ping", "flag True", "count 3", "scale 0.5", "say hi", "listener"], Journal.Take());
    }

    [Fact]
    public void A_throwing_call_or_listener_is_logged_and_the_rest_still_run()
    {
        using var host = new EngineHost(new EngineOptions { Assemblies = [typeof(CallbackTests).Assembly] });
        var target = new SceneObject("target", typeof(Receiver));
        var callback = new Callback(new CallbackCall(target, "Fail"), new CallbackCall(target, "Ping"));
        callback.AddListener(() => throw new InvalidOperationException("listener boom"));
        callback.AddListener(() => Journal.Note("after"));

        callback.Invoke();

        Assert.Equal(["ping", "after"], Journal.Take());
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void A_missing_target_is_skipped_quietly_and_an_unknown_method_is_reported_once()
    {
        using var host = new EngineHost(new EngineOptions { Assemblies = [typeof(CallbackTests).Assembly] });
        var gone = new SceneObject("gone", typeof(Receiver));
        var target = new SceneObject("target", typeof(Receiver));
        var callback = new Callback(new CallbackCall(gone, "Ping"), new CallbackCall(target, "Hidden"),
            new CallbackCall(target, "ToString"), CallbackCall.WithInt(target, "Ping", 1));
        EngineObject.Destroy(gone);

        callback.Invoke();
        callback.Invoke();

        Assert.Empty(Journal.Take());
        // Private methods, methods the runtime declares and a wrong parameter kind are all out of reach.
        Assert.Equal(3, Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_refused_call_written_in_a_scene_is_warned_naming_the_file_the_target_and_the_method()
    {
        var content = Path.Combine(Path.GetTempPath(), "calls-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "Scenes"));
        File.WriteAllText(Path.Combine(content, "Scenes", "Calls.json"), """
            { "objects": [ { "id": 1, "name": "Start", "components": [
                { "$type": "Engine.UI.Button, Engine",
                  "_onClick": { "_calls": [ { "Target": { "$ref": 1 }, "Method": "Launch", "Argument": "Int", "IntValue": 3 } ] } } ] } ] }
            """);
        try
        {
            using var host = new EngineHost(new EngineOptions { ContentRoot = content });
            host.LoadScene("Scenes/Calls.json");
            var buttons = new List<Button>();
            Scenes.FindAll(false, buttons);
            var button = Assert.Single(buttons);

            button.OnClick.Invoke();
            button.OnClick.Invoke();

            var warning = Assert.Single(Log.Entries, e => e.Level >= LogLevel.Warning);
            Assert.StartsWith("Scenes/Calls.json: the stored call Launch on Start was refused", warning.Message);
            Assert.Contains("Launch(int)", warning.Message);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void A_listener_removed_during_a_raise_still_runs_in_it_and_one_added_waits_for_the_next()
    {
        using var host = new EngineHost(new EngineOptions());
        var callback = new Callback();
        void Second() => Journal.Note("second");
        void Late() => Journal.Note("late");
        callback.AddListener(() =>
        {
            Journal.Note("first");
            callback.RemoveListener(Second);
            callback.AddListener(Late);
        });
        callback.AddListener(Second);

        callback.Invoke();
        Assert.Equal(["first", "second"], Journal.Take());
        callback.RemoveAllListeners();
        callback.Invoke();
        Assert.Empty(Journal.Take());
    }

    [Fact]
    public void Stored_calls_run_before_the_listeners_on_the_object_or_its_first_component_with_the_method()
    {
        using var world = new UiWorld();
        var panel = new SceneObject("Panel");
        panel.SetActive(false);
        var target = new SceneObject("Target");
        var receiver = target.AddComponent<CallReceiver>()!;
        receiver.Journal = world.Journal;
        var callback = new Callback(
            CallbackCall.WithBool(panel, "SetActive", true),
            CallbackCall.WithInt(target, "Add", 10),
            CallbackCall.WithInt(target, "Pick", 2),
            CallbackCall.WithText(target, "Say", "hi"),
            new CallbackCall(target, "Clear"));
        callback.AddListener(() => world.Journal.Add("listener"));

        callback.Invoke();

        Assert.True(panel.ActiveSelf);
        Assert.Equal(["add 10", "pick Right", "say hi", "clear", "listener"], world.Take());
        Assert.DoesNotContain(Log.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    public static TheoryData<string, CallbackArgument> Refused => new()
    {
        { "Count", CallbackArgument.None },        // returns a value
        { "Hidden", CallbackArgument.None },       // not public
        { "Shared", CallbackArgument.None },       // static
        { "Add", CallbackArgument.Text },          // wrong parameter type
        { "Add", CallbackArgument.None },          // a parameter is needed
        { "Missing", CallbackArgument.None },
        { "Pair", CallbackArgument.Int },      // two parameters
        { "ToString", CallbackArgument.None },     // returns a value, and not declared on a host type
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_call_outside_the_limits_is_refused_logged_once_naming_the_target_and_method_and_the_rest_still_run(
        string method, CallbackArgument argument)
    {
        using var world = new UiWorld();
        var target = new SceneObject("Target");
        target.AddComponent<CallReceiver>()!.Journal = world.Journal;
        var callback = new Callback(new CallbackCall(target, method) { Argument = argument }, new CallbackCall(target, "Clear"));

        callback.Invoke();
        callback.Invoke();

        Assert.Equal(["clear", "clear"], world.Take());
        var warning = Assert.Single(Log.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Contains($"the stored call {method} on Target was refused", warning.Message);
    }

    [Fact]
    public void A_throwing_stored_call_is_logged_and_the_listeners_still_run()
    {
        using var world = new UiWorld();
        var target = new SceneObject("Target");
        target.AddComponent<CallReceiver>()!.Journal = world.Journal;
        var callback = new Callback(new CallbackCall(target, "Fail"));
        callback.AddListener(() => world.Journal.Add("listener"));

        callback.Invoke();

        Assert.Equal(["listener"], world.Take());
        Assert.Contains(Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("stored failure"));
    }
}

public enum Side
{
    Left,
    Middle,
    Right,
}

internal sealed class CallReceiver : Component
{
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
