/*
 * Stores pairs of a faction id and its saved data in a list that is read back by index. GetID and
 * GetData go through Get, which answers null for a bad index or a null list, so they need no
 * checks of their own.
 */
using Engine.Serialization;

namespace Orvanta.Runtime.Factions;

/// <summary>The saved record of the factions manager: one group per saved faction, in preparation order.</summary>
[Serializable]
public sealed class SaveGroupFactions
{
    [Serializable]
    public sealed class Group
    {
        [Serialized] private string m_ID = "";
        [Serialized] private SaveSingleFaction? m_Data;

        public Group()
        {
        }

        public Group(string id, SaveSingleFaction data)
        {
            m_ID = id;
            m_Data = data;
        }

        public string ID => m_ID ?? "";

        public SaveSingleFaction? Data => m_Data;
    }

    [Serialized] private List<Group?>? m_Groups = new();

    public SaveGroupFactions()
    {
    }

    public SaveGroupFactions(IEnumerable<Group> groups)
    {
        // Copies the sequence into a new list, so later additions to the caller's collection do
        // not reach the record; the groups themselves are shared.
        m_Groups = new List<Group?>(groups);
    }

    public int Count() => m_Groups?.Count ?? 0;

    /// <summary>
    /// Count is 0 for a null list, so the index test fails before m_Groups is dereferenced.
    /// </summary>
    public Group? Get(int index) => index >= 0 && index < Count() ? m_Groups![index] : null;

    public string GetID(int index) => Get(index)?.ID ?? "";

    public SaveSingleFaction? GetData(int index) => Get(index)?.Data;
}
