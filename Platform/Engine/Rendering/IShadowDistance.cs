namespace Engine.Rendering;

/// <summary>A render pipeline whose shadow distance can be tuned at run time.</summary>
public interface IShadowDistance
{
    float ShadowDistance { get; set; }
}
