using Engine;
using Engine.Input;
using Engine.Serialization;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting.MobileController;

/// <summary>
/// Steps the zoom level of a camera shot by a two-finger pinch read from the legacy touches, keeps it between
/// two bounds, and writes it to a number setter. It acts on the touches of the frame it runs in and never waits.
/// </summary>
[Title("Change Zoom Distance")]
[Category("MobileController/Change Zoom Distance")]
[Description("Changes the zoom DIstance")]
[Version(0, 0, 1)]
[Parameter("Zoom Speed", "This control the sensitivity of the zoom.")]
[Parameter("Min Zoom", "This control the minimum value of the zoom.")]
[Parameter("Max Zoom", "This control the maximum value of the zoom.")]
[Serializable]
public sealed class MobileControllerZoomInstruction : TInstructionShotZoom
{
    [Serialized] private PropertyGetDecimal m_ShotSmoothTime = GetDecimalConstant.Create(50);
    [Serialized] private PropertyGetDecimal m_zoomSpeed = GetDecimalConstant.Create(1);
    [Serialized] private PropertySetNumber m_Distance = new();
    [Serialized] private PropertyGetDecimal m_minZoom = GetDecimalPercent.Create(0.1, GetDecimalConstant.Create(1));
    [Serialized] private PropertyGetDecimal m_maxZoom = GetDecimalPercent.Create(1, GetDecimalConstant.Create(1));

    public override string Title => $"Change {m_Shot}[Zoom] Distance";

    protected override InstructionTask Run(Args args)
    {
        if (GetZoomSystem(args) is not { } zoom) return DefaultResult;
        zoom.SmoothTime = (float)m_ShotSmoothTime.Get(args);
        if (ShortcutPlayer.Instance is null) return DefaultResult;

        int first = PlayerMotion.TryRead(out bool moving) ? PinchStep.FirstOfPair(LegacyTouches.Count, moving) : -1;
        if (first >= 0)
        {
            float speed = (float)m_zoomSpeed.Get(args);
            double min = m_minZoom.Get(args), max = m_maxZoom.Get(args);
            LegacyTouch p = LegacyTouches.Get(first), q = LegacyTouches.Get(first + 1);
            if (PinchStep.TryStep(p.Position, p.DeltaPosition, q.Position, q.DeltaPosition, speed, out float step))
            {
                // Clamped only after a step: a level outside the bounds stays there until a pinch moves it.
                float level = zoom.Level + step;
                zoom.Level = level < min ? (float)min : level > max ? (float)max : level;
            }
        }
        m_Distance.Set(zoom.Level, args);
        return DefaultResult;
    }
}
