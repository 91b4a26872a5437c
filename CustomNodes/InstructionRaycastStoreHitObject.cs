/*
 * Finds what the main camera is looking at and writes that object to a variable. Run leaves the
 * ray to ScreenCenterRay.Cast, which sets its length, and takes the object from the collider that
 * was hit. It writes nothing when there is no main camera, no hit or no self in the Args.
 */
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Raycast Store Hit Object")]
[Category("Physics 3D/Raycast Store Hit Object")]
[Image(typeof(IconString), 9)]
[Version(1, 0, 0)]
[Parameter("Layer Mask", "The layers the ray can hit")]
[Parameter("Variable", "Where the hit object is written")]
[Keywords("Ray", "Raycast", "Store", "Object", "Local Variable")]
[Serializable]
public sealed class InstructionRaycastStoreHitObject : Instruction
{
    [Serialized] private int m_layerMask = Physics.AllLayers;
    [Serialized] private PropertySetGameObject m_Variable = new();

    [NonSerialized] private Camera? m_rayCamera;
    [NonSerialized] private RaycastHit m_hitData;

    public InstructionRaycastStoreHitObject()
    {
    }

    public InstructionRaycastStoreHitObject(int layerMask, PropertySetGameObject variable)
    {
        m_layerMask = layerMask;
        m_Variable = variable;
    }

    public override string Title => TextUtils.Humanize(GetType());

    protected override InstructionTask Run(Args args)
    {
        m_rayCamera = Camera.Main;
        if (m_rayCamera is null) return DefaultResult;
        // A miss does not clear the variable: it keeps the object of an earlier hit, so readers
        // cannot take it as proof of a current one.
        if (!ScreenCenterRay.Cast(m_rayCamera, m_layerMask, out m_hitData)) return DefaultResult;

        // Written as the caller's own: self and target are both its self.
        if (args.Self is { } self) m_Variable.Set(m_hitData.Collider.SceneObject, new Args(self, self));
        return DefaultResult;
    }
}
