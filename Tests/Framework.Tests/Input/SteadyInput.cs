using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Input;

/// <summary>A two-axis source that answers a set value and records its start and dispose calls.</summary>
internal sealed class SteadyInput(Vector2 value) : TInputValueVector2
{
    public Vector2 Value = value;
    public int Starts, Disposes;

    public SteadyInput() : this(Vector2.zero) { }

    public override void OnStartup() => Starts++;

    public override void OnDispose() => Disposes++;

    public override Vector2 Read() => Value;
}
