namespace Tessaline.Runtime.Common;

/// <summary>A participant of the save system: it hands out its record and restores itself from one.</summary>
public interface IGameSave
{
    string SaveID { get; }

    bool IsShared { get; }

    Type SaveType { get; }

    object? GetSaveData(bool includeNonSavable);

    LoadMode LoadMode { get; }

    Task<bool> OnLoad(object value);
}
