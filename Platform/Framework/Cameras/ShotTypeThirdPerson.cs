/*
 * Places the camera around the look position, taking the direction from the orbit system and the
 * distance from the zoom system.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Cameras;

[Title("Third Person")]
[Category("Third Person")]
[Description("Orbits around a target at a distance that zooms in and out")]
[Image(typeof(IconCamera), 3)]
[Keywords("Orbit", "Zoom", "Follow")]
[Serializable]
public sealed class ShotTypeThirdPerson : TShotTypeLook
{
    [Serialized] private ShotSystemOrbit m_ShotSystemOrbit = new();
    [Serialized] private ShotSystemZoom m_ShotSystemZoom = new();

    public ShotSystemOrbit Orbit => m_ShotSystemOrbit;
    public ShotSystemZoom Zoom => m_ShotSystemZoom;

    protected override void AddSystems()
    {
        // Systems update in insertion order, so those the base adds run before orbit and zoom.
        base.AddSystems();
        m_ShotSystems[m_ShotSystemOrbit.Id] = m_ShotSystemOrbit;
        m_ShotSystems[m_ShotSystemZoom.Id] = m_ShotSystemZoom;
    }

    protected override void PlaceCamera()
    {
        float distance = m_ShotSystemZoom.Distance(m_ShotSystemOrbit.Radius);
        // At zero pitch and yaw, a distance of 4 puts the camera 4 units along negative z from the
        // look position.
        Position = m_ShotSystemLook.GetLookPosition(this) + m_ShotSystemOrbit.Rotation * new Vector3(0f, 0f, -distance);
    }
}
