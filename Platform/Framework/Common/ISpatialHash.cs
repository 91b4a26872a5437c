using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Something a spatial hash can hold: a world position and a code unique among its members.</summary>
public interface ISpatialHash
{
    Vector3 Position { get; }

    int UniqueCode { get; }
}
