using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>The saved record of a remember component: one token per memory, at the memory's index (none for a disabled one).</summary>
[Serializable]
public sealed class RememberRecord
{
    [Polymorphic] private Token?[] m_Tokens = [];

    public RememberRecord()
    {
    }

    public RememberRecord(Token?[] tokens)
    {
        m_Tokens = tokens;
    }

    public int Count => m_Tokens?.Length ?? 0;

    public Token? Get(int index) => index >= 0 && index < Count ? m_Tokens[index] : null;
}
