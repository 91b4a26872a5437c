/*
 * Collects the list variable's values into a reused buffer, keeps those that are present scene
 * objects and joins their names in list order.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Factions;

/// <summary>Demo kind: the names of the objects in a list variable, comma separated.</summary>
[Title("List Names")]
[Category("Demo/List Names")]
[Description("The names of the objects in a list variable")]
[Image(typeof(IconListVariable), 12)]
[Serializable]
public sealed class GetStringDemoListNames : PropertyTypeGetString
{
    [Serialized] private CollectorListVariable m_List = new();

    /// <summary>
    /// Scratch space for one call of Get, which empties it before returning so no object references
    /// linger here.
    /// </summary>
    [NonSerialized] private readonly List<object?> _values = new();

    public override string Get(Args args)
    {
        m_List.Get(args, _values);
        var names = new List<string>(_values.Count);
        foreach (var value in _values)
        {
            if (value is SceneObject obj && obj.IsPresent()) names.Add(obj.Name);
        }
        _values.Clear();
        // "(none)" stands both for an empty list and for one whose values were all skipped above.
        return names.Count == 0 ? "(none)" : string.Join(", ", names);
    }

    public override string String => $"names in {m_List}";
}
