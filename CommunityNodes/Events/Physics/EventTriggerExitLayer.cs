/*
 * Runs the trigger for objects that leave on a layer of the mask. The base class filters and
 * fires; OnEnter being false picks its exit callbacks.
 */
using Tessaline.Runtime.Common;

[Title("On Trigger Exit Layer")]
[Category("Physics/On Trigger Exit Layer")]
[Image(typeof(IconLayers), 9)]
[Version(1, 0, 0)]
[Parameter("Layer Mask", "A bitmask of Layer values")]
[Keywords("Pass", "Through", "Touch", "Collision", "Collide", "Mask", "Physics", "Belong", "Has")]
[Serializable]
public sealed class EventTriggerExitLayer : TEventTriggerLayer
{
    public EventTriggerExitLayer()
    {
    }

    public EventTriggerExitLayer(int layerMask)
    {
        m_LayerMask = layerMask;
    }

    protected override bool OnEnter => false;
}
