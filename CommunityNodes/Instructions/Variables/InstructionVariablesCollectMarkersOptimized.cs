/*
 * Gathers the objects of the markers that lie in a ring around an origin. Collect lets Marker.Find
 * narrow the search to maxRadius, then drops destroyed markers and those too close to the origin.
 * Both lists are reused from run to run, so the returned list is valid only until the next Collect
 * call clears it.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Tessaline.Runtime.VisualScripting;

[Title("Collect Markers [Optimized]")]
[Category("Variables/Collect Markers [Optimized]")]
[Description("Optimized version of the default 'Collect Markers' instruction")]
[Image(typeof(IconMarker), 14, typeof(IconOverlayBolt))]
[Version(1, 0, 3)]
[Serializable]
public sealed class InstructionVariablesCollectMarkersOptimized : TInstructionCollect
{
    [NonSerialized] private readonly List<Marker> m_Results = new();
    [NonSerialized] private readonly List<SceneObject> m_Buffer = new();

    public InstructionVariablesCollectMarkersOptimized()
    {
    }

    public InstructionVariablesCollectMarkersOptimized(PropertyGetPosition origin, PropertyGetDecimal maxRadius, PropertyGetDecimal minRadius,
        CollectorListVariable storeIn) : base(origin, maxRadius, minRadius, storeIn)
    {
    }

    protected override string TitleTarget => "Markers";

    protected override List<SceneObject> Collect(Vector3 origin, float maxRadius, float minRadius)
    {
        m_Buffer.Clear();
        Marker.Find(origin, maxRadius, m_Results);
        float minSquared = minRadius * minRadius;
        foreach (Marker marker in m_Results)
        {
            // A marker destroyed this frame is still hashed until its end-of-frame disable.
            if (!marker.IsPresent()) continue;
            // Squared lengths avoid a square root. The comparison is strict: with minRadius 2, a
            // marker exactly 2 away (4 > 4 is false) is left out.
            if ((marker.Transform.Position - origin).SqrMagnitude > minSquared) m_Buffer.Add(marker.SceneObject);
        }

        return m_Buffer;
    }
}
