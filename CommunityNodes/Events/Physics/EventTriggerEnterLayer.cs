/*
 * Runs the trigger for objects that enter on a layer of the mask. The base class filters and
 * fires; OnEnter only picks its enter callbacks.
 */
using Tessaline.Runtime.Common;

[Title("On Trigger Enter Layer")]
[Category("Physics/On Trigger Enter Layer")]
[Image(typeof(IconLayers), 9)]
[Version(1, 0, 0)]
[Parameter("Layer Mask", "A bitmask of Layer values")]
[Keywords("Pass", "Through", "Touch", "Collision", "Collide", "Mask", "Physics", "Belong", "Has")]
[Serializable]
public sealed class EventTriggerEnterLayer : TEventTriggerLayer
{
    public EventTriggerEnterLayer()
    {
    }

    public EventTriggerEnterLayer(int layerMask)
    {
        m_LayerMask = layerMask;
    }

    protected override bool OnEnter => true;
}
