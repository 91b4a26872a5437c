namespace Tessaline.Runtime.Common;

/// <summary>Whether the editor lets clips be added to a track.</summary>
public enum TrackAddType
{
    Allow = 0,
    Deny = 1,
    OnlyOne = 2,
}
