/*
 * Runs a list of instructions on the object that the main camera's centre ray hits. Run casts
 * through ScreenCenterRay.Cast and ends without touching the list if there is no main camera or no
 * hit. Otherwise it awaits the list, so this instruction finishes only when the list has.
 */
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

[Title("Raycast Trigger Action on Hit")]
[Category("Physics 3D/Raycast Trigger Action")]
[Image(typeof(IconString), 9)]
[Version(1, 0, 0)]
[Parameter("Layer Mask", "The layers the ray can hit")]
[Parameter("Instruction List", "Runs with the hit object as self and target")]
[Keywords("Ray", "Raycast", "Trigger", "Action", "Execute", "Instruction List")]
[Serializable]
public sealed class InstructionRaycastTriggerAction : Instruction
{
    [Serialized] private int m_layerMask = Physics.AllLayers;
    [Serialized] private InstructionList m_InstructionList = new();

    [NonSerialized] private Camera? m_rayCamera;
    [NonSerialized] private RaycastHit m_hitData;

    public InstructionRaycastTriggerAction()
    {
    }

    public InstructionRaycastTriggerAction(int layerMask, InstructionList instructionList)
    {
        m_layerMask = layerMask;
        m_InstructionList = instructionList;
    }

    public override string Title => TextUtils.Humanize(GetType());

    protected override async InstructionTask Run(Args args)
    {
        m_rayCamera = Camera.Main;
        if (m_rayCamera is null) return;
        if (!ScreenCenterRay.Cast(m_rayCamera, m_layerMask, out m_hitData)) return;

        SceneObject hit = m_hitData.Collider.SceneObject;
        // The list does not receive the caller's Args, only the hit object in both roles. They are
        // built before the wait, so a later run that overwrites m_hitData does not redirect this
        // one.
        await m_InstructionList.Run(new Args(hit, hit));
    }
}
