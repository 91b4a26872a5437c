namespace Fuzz.Tests;

public enum InputKind
{
    Scene,
    Asset,
    Template,
    Settings,
    SaveSlot,
}

/// <summary>
/// One real file the fuzzer mutates: where it lives (under the content folder, or the save slot under the
/// data folder), the scene that exercises it, and the id to load directly for assets and templates.
/// </summary>
public sealed record FuzzInput(string RelativePath, InputKind Kind, byte[] Original, string Scene, string? Id)
{
    public override string ToString() => RelativePath;
}
