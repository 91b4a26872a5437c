using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tests.Common;

/// <summary>Setter and getter kinds that remember what went through them, for tests of the nodes that use them.</summary>
internal sealed class RecordSetGameObject : PropertyTypeSetGameObject
{
    public readonly List<(SceneObject? Value, SceneObject? Self, SceneObject? Target)> Writes = new();

    public override void Set(SceneObject? value, Args args) => Writes.Add((value, args.Self, args.Target));

    public PropertySetGameObject Field => new(this);
}

internal sealed class RecordSetPosition : PropertyTypeSetVector3
{
    public readonly List<(Vector3 Value, SceneObject? Self, SceneObject? Target)> Writes = new();

    public override void Set(Vector3 value, Args args) => Writes.Add((value, args.Self, args.Target));

    public PropertySetVector3 Field => new(this);
}

internal sealed class RecordSetNumber : PropertyTypeSetNumber
{
    public readonly List<double> Writes = new();

    public override void Set(double value, Args args) => Writes.Add(value);

    public PropertySetNumber Field => new(this);
}

/// <summary>Notes its name in a shared journal each time it is read, so tests can see the order of reads.</summary>
internal sealed class RecordGetDecimal(string name, double value, List<string> journal) : PropertyTypeGetDecimal
{
    public override double Get(Args args)
    {
        journal.Add(name);
        return value;
    }

    public PropertyGetDecimal Field => new(this);
}

internal sealed class RecordGetPosition(string name, Vector3 value, List<string> journal) : PropertyTypeGetPosition
{
    public override Vector3 Get(Args args)
    {
        journal.Add(name);
        return value;
    }

    public PropertyGetPosition Field => new(this);
}
