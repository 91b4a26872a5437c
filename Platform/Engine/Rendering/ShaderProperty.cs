namespace Engine.Rendering;

/// <summary>Turns shader property names into the stable ids materials and property blocks are keyed by.</summary>
public static class ShaderProperty
{
    public static int Id(string name) => StableHash.Of(name);

    /// <summary>The id of "_Color", the main colour every material has.</summary>
    public static readonly int Color = Id("_Color");
}
