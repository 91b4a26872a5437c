/*
 * Covers Callback, which holds stored calls (a target object, a method name and perhaps a
 * constant) and listeners added at run time. Invoke runs the stored calls first and then the
 * listeners, both in order. The methods and listeners write to the shared Journal, and
 * Journal.Take returns what was noted since the last Take and empties it. Failures are read from
 * Log, which separates a method that threw (error) from one that could not be called (warning).
 */
using Engine.Tests.Loop;
using Engine.UI;

namespace Engine.Tests.UI;

public class CallbackTests
{
    /// <summary>
    /// Target of the stored calls, which find its methods by name. It offers one public method for
    /// each kind of constant, one that throws, and a private one that must stay out of reach.
    /// </summary>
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
        // The calls name a scene object as target, yet the methods belong to its Receiver
        // component, so the lookup has to go through the object's components.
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
        // The failing call stands before Ping, and the failing listener before "after", so each
        // note proves that the raise went on past a failure.
        var callback = new Callback(new CallbackCall(target, "Fail"), new CallbackCall(target, "Ping"));
        callback.AddListener(() => throw new InvalidOperationException("listener boom"));
        callback.AddListener(() => Journal.Note("after"));

        callback.Invoke();

        Assert.Equal(["ping", "after"], Journal.Take());
        // One error for the stored call and one for the listener.
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void A_missing_target_is_skipped_quietly_and_an_unknown_method_is_reported_once()
    {
        using var host = new EngineHost(new EngineOptions { Assemblies = [typeof(CallbackTests).Assembly] });
        var gone = new SceneObject("gone", typeof(Receiver));
        var target = new SceneObject("target", typeof(Receiver));
        // Four calls that must not run: one on a target about to be destroyed, one to a private
        // method, one to ToString, which the runtime declares, and one that passes an int to the
        // parameterless Ping.
        var callback = new Callback(new CallbackCall(gone, "Ping"), new CallbackCall(target, "Hidden"),
            new CallbackCall(target, "ToString"), CallbackCall.WithInt(target, "Ping", 1));
        EngineObject.Destroy(gone);

        callback.Invoke();
        // The second raise shows that a call which cannot be bound warns once in total: 3
        // warnings, not 6. The destroyed target adds none.
        callback.Invoke();

        Assert.Empty(Journal.Take());
        // Private methods, methods the runtime declares and a wrong parameter kind are all out of reach.
        Assert.Equal(3, Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_listener_removed_during_a_raise_still_runs_in_it_and_one_added_waits_for_the_next()
    {
        using var host = new EngineHost(new EngineOptions());
        var callback = new Callback();
        void Second() => Journal.Note("second");
        void Late() => Journal.Note("late");
        // The first listener changes the list while it is being raised. Invoke must go by the list
        // as it stood at the start, so Second still runs and Late does not.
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
        // By now the list would hold the first listener and Late, so the empty journal shows that
        // both were removed.
        callback.Invoke();
        Assert.Empty(Journal.Take());
    }
}
