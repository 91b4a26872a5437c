namespace Tessaline.Runtime.Common;

/// <summary>How the editor draws a track's clips: as single markers or as ranges.</summary>
public enum TrackType
{
    Single = 0,
    Range = 1,
}
