using System.Collections;

namespace Engine.Serialization;

/// <summary>Makes the stored arrays and lists of one element type, typed, so reading them binds no constructor
/// and sets no element by reflection.</summary>
internal abstract class SequenceMaker
{
    public static SequenceMaker For(Type element) =>
        (SequenceMaker)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(element))!;

    /// <summary>What a bad element loads as: the element type's default.</summary>
    public abstract object? EmptyElement { get; }

    public abstract IList NewList(int capacity);

    public abstract Array EmptyArray();

    /// <summary>An array of what a list from <see cref="NewList"/> holds.</summary>
    public abstract Array ToArray(IList list);

    private sealed class Typed<T> : SequenceMaker
    {
        // One box serves every bad element: adding it to a typed sequence copies the value out.
        private static readonly object? Default = default(T);

        public override object? EmptyElement => Default;

        public override IList NewList(int capacity) => new List<T>(capacity);

        public override Array EmptyArray() => Array.Empty<T>();

        public override Array ToArray(IList list) => ((List<T>)list).ToArray();
    }
}
