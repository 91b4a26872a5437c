/*
 * Wraps a stored choice of clock; Now and DeltaTime read the chosen engine clock on each call and
 * throw if the stored value is neither enum member.
 */
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>Chooses between scaled game time and unscaled time.</summary>
public readonly struct TimeMode
{
    public enum Type
    {
        /// <summary>
        /// Being zero, this is what default(TimeMode) uses, so an unset field follows game time.
        /// </summary>
        Game = 0,
        Unscaled = 1,
    }

    [Serialized] private readonly Type m_UpdateTime;

    public TimeMode(Type type)
    {
        m_UpdateTime = type;
    }

    public Type UpdateTime => m_UpdateTime;

    public float Now => m_UpdateTime switch
    {
        Type.Game => Engine.Time.Now,
        Type.Unscaled => Engine.Time.UnscaledNow,
        _ => throw new ArgumentOutOfRangeException(nameof(UpdateTime), m_UpdateTime, null),
    };

    public float DeltaTime => m_UpdateTime switch
    {
        Type.Game => Engine.Time.DeltaTime,
        Type.Unscaled => Engine.Time.UnscaledDeltaTime,
        _ => throw new ArgumentOutOfRangeException(nameof(UpdateTime), m_UpdateTime, null),
    };
}
