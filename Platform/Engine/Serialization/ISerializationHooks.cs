namespace Engine.Serialization;

/// <summary>Lets a stored object prepare its fields before writing and rebuild run-time state after reading.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
