using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>A '/'-separated path such as a variable name; its pieces exclude empty ones.</summary>
public readonly struct IdPathString
{
    [Serialized] private readonly string m_String;
    [NonSerialized] private readonly string[]? m_Pieces;

    public IdPathString(string path)
    {
        m_String = path ?? string.Empty;
        m_Pieces = Split(m_String);
    }

    public string String => m_String ?? string.Empty;

    public int Count => Pieces.Length;

    public string this[int index] => Pieces[index];

    public override string ToString() => String;

    // After a load only the text is stored, so the pieces are split on demand.
    private string[] Pieces => m_Pieces ?? Split(String);

    private static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);
}
