namespace Tessaline.Runtime.Common;

/// <summary>Whether the editor lets clips be removed from a track.</summary>
public enum TrackRemoveType
{
    Allow = 0,
    Deny = 1,
}
