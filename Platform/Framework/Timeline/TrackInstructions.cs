namespace Tessaline.Runtime.Common;

/// <summary>A track whose clips run instruction lists at their times.</summary>
[Serializable]
public sealed class TrackInstructions : Track
{
    public TrackInstructions(params ClipInstructions[] clips) : base([.. clips]) { }
}
