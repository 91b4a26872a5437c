/*
 * Holds the constants that the touch values concatenate into attribute arguments, which must be
 * compile-time constants, and into the action names given to base constructors.
 */
namespace Tessaline.Runtime.Common;

/// <summary>The catalog texts the touch values share.</summary>
internal static class TouchTexts
{
    public const int Yellow = 11;

    public const string FullTouch = "Full Touch For Mobile";
    public const string HalfLeft = "Half-Left Touch For Mobile";
    public const string HalfRight = "Half-Right Touch For Mobile";
    public const string SafeTouch = "Safe Touch For Mobile";

    /// <summary>
    /// The suffixes start with a space because they directly follow a name, giving "Full Touch For
    /// Mobile (Invert X)".
    /// </summary>
    public const string InvertX = " (Invert X)";
    public const string InvertY = " (Invert Y)";
    public const string InvertXY = " (Invert X and Y)";
    public const string WithPlayer = " (With Player)";

    /// <summary>
    /// The trailing slash lets callers append the next menu level.
    /// </summary>
    public const string Camera = "Mobile Controller/Camera/";
    public const string CameraWithPlayer = "Mobile Controller/Camera/With Player (NEW)/";

    public const string Orbits = " commonly used to orbit the camera around the main character";
    public const string SafeArea = ", This touch ignore the half-left width and half-height bottom of the screen.";
}
