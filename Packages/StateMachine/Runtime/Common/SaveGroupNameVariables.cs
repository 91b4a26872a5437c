using Engine.Serialization;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The saved record of the state-machine variables manager: one group per saved asset, in preparation order.</summary>
[Serializable]
public sealed class SaveGroupNameVariables
{
    [Serializable]
    public sealed class Group
    {
        [Serialized] private string m_ID = "";
        [Serialized] private SaveSingleNameVariables? m_Data;

        public Group()
        {
        }

        public Group(string id, SaveSingleNameVariables data)
        {
            m_ID = id;
            m_Data = data;
        }

        public string ID => m_ID ?? "";

        public SaveSingleNameVariables? Data => m_Data;
    }

    [Serialized] private List<Group?>? m_Groups = new();

    public SaveGroupNameVariables()
    {
    }

    /// <summary>One group per store, in the dictionary's order, each holding copies of the store's variables.</summary>
    public SaveGroupNameVariables(IEnumerable<KeyValuePair<string, NameVariableRuntime>> stores, bool includeNonSavable)
    {
        m_Groups = new List<Group?>();
        foreach (var (id, store) in stores)
            m_Groups.Add(new Group(id, new SaveSingleNameVariables(store, includeNonSavable)));
    }

    public bool HasGroups => m_Groups is not null;

    public int Count() => m_Groups?.Count ?? 0;

    public Group? Get(int index) => index >= 0 && index < Count() ? m_Groups![index] : null;

    public string GetID(int index) => Get(index)?.ID ?? "";

    public SaveSingleNameVariables? GetData(int index) => Get(index)?.Data;
}
