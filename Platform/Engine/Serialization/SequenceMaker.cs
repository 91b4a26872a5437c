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

    /// <summary>An array of the given length, filled through <see cref="IList"/>'s indexer.</summary>
    public abstract Array NewArray(int length);

    /// <summary>The first <paramref name="count"/> elements, in an array of that length.</summary>
    public abstract Array Shorten(Array array, int count);

    private sealed class Typed<T> : SequenceMaker
    {
        // One box serves every bad element: adding it to a typed sequence copies the value out.
        private static readonly object? Default = default(T);

        public override object? EmptyElement => Default;

        public override IList NewList(int capacity) => new List<T>(capacity);

        public override Array EmptyArray() => Array.Empty<T>();

        public override Array NewArray(int length) => length == 0 ? Array.Empty<T>() : new T[length];

        public override Array Shorten(Array array, int count) => ((T[])array).AsSpan(0, count).ToArray();
    }
}
