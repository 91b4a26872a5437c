using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Factions.Tests.UI;

/// <summary>A number read from a table by the target object's name; drifting, every read gives another number.</summary>
[Serializable]
public sealed class GetDecimalTable : PropertyTypeGetDecimal
{
    public static readonly Dictionary<string, double> Values = new();
    private static int _reads;

    /// <summary>Reads of fixed values so far.</summary>
    public static int Reads;

    [Serialized] public bool Drifting;

    public static PropertyGetDecimal Create(bool drifting = false) => new(new GetDecimalTable { Drifting = drifting });

    public override double Get(Args args) => Read(args.Self);

    public override double Get(SceneObject? target) => Read(target);

    private double Read(SceneObject? target)
    {
        if (Drifting) return ++_reads % 5;
        Reads++;
        return target is not null && Values.TryGetValue(target.Name, out var value) ? value : 0d;
    }
}

/// <summary>A text read from a table by the target object's name; the name itself when it has no entry.</summary>
[Serializable]
public sealed class GetStringTable : PropertyTypeGetString
{
    public static readonly Dictionary<string, string> Values = new();

    public static PropertyGetString Create() => new(new GetStringTable());

    public override string Get(Args args) => Read(args.Self);

    public override string Get(SceneObject? target) => Read(target);

    private static string Read(SceneObject? target) =>
        target is null ? "" : Values.TryGetValue(target.Name, out var value) ? value : target.Name;
}
