using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>A participant's save id and whether its data is saved at all.</summary>
[Serializable]
public sealed class SaveUniqueID
{
    [Serialized] private bool m_Save = true;
    [Serialized] private UniqueID m_UniqueID = new();

    public SaveUniqueID() { }

    public SaveUniqueID(bool saveValue, string id)
    {
        m_Save = saveValue;
        m_UniqueID = new UniqueID(id);
    }

    public bool SaveValue => m_Save;

    public IdString Get => m_UniqueID.Get;

    public string String => m_UniqueID.Get.String;
}
