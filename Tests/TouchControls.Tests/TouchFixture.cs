using Engine;
using Engine.Input;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests;

/// <summary>A host with an odd-sized screen whose fingers are fed through the host input, and an optional player.</summary>
internal sealed class TouchFixture : IDisposable
{
    public const int Width = 1081, Height = 721;   // halves at 540 and 360

    public TouchFixture(bool touchscreen = true, int slots = Touchscreen.DefaultSlotCount, bool editor = false)
    {
        Host = new EngineHost(new EngineOptions
        {
            ScreenWidth = Width,
            ScreenHeight = Height,
            HasTouchscreen = touchscreen,
            TouchSlotCount = slots,
            IsEditor = editor,
        });
    }

    public EngineHost Host { get; }

    /// <summary>Each finger goes down at its end point minus its delta, then moves by the delta in the next frame.</summary>
    public void Drag(params (int Slot, Vector2 At, Vector2 Delta)[] fingers)
    {
        foreach (var f in fingers) Host.Input.SetTouch(f.Slot, f.At - f.Delta, true);
        Host.Step(0.02f);
        foreach (var f in fingers) Host.Input.SetTouch(f.Slot, f.At, true);
        Host.Step(0.02f);
    }

    public void Lift(int slot)
    {
        Host.Input.SetTouch(slot, Vector2.zero, false);
        Host.Step(0.02f);
    }

    /// <summary>A player character walking forward on W; it answers "moving" while W is held.</summary>
    public Character AddPlayer()
    {
        var player = new SceneObject("Player", typeof(CharacterController), typeof(Character));
        var character = player.GetComponent<Character>()!;
        character.IsPlayer = true;
        return character;
    }

    public void SetMoving(bool moving) => Host.Input.SetKey(Key.W, moving);

    /// <summary>A started value, as its input property would have it.</summary>
    public static T Started<T>() where T : TInputValueVector2, new()
    {
        var value = new T();
        value.OnStartup();
        return value;
    }

    public void Dispose() => Host.Dispose();
}
