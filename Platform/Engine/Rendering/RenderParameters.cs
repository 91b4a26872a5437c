/*
 * Bundles the material, colour overrides, layer and mask passed along with each mesh given to
 * Graphics.Submit.
 */
namespace Engine.Rendering;

/// <summary>How a submitted mesh is drawn.</summary>
public struct RenderParameters
{
    public Material? Material;
    public PropertyBlock? Properties;
    public int Layer;
    public uint RenderingLayerMask;

    /// <summary>
    /// A default value skips this constructor, leaving the mask 0 instead of 1.
    /// </summary>
    public RenderParameters(Material? material)
    {
        Material = material;
        Properties = null;
        Layer = 0;
        RenderingLayerMask = DefaultRenderingLayerMask;
    }

    public static uint DefaultRenderingLayerMask => 1u;
}
