namespace Limelight.Desktop.Rendering;

/// <summary>What the parts of a frame's drawing took, in milliseconds of wall time.</summary>
/// <param name="Photographs">Taking the pictures that were due.</param>
/// <param name="Rehearsal">Drawing what waits behind the loading screen.</param>
/// <param name="Drawing">Handing the cameras and the interface to OpenGL.</param>
/// <param name="Presenting">Showing the frame: with software OpenGL, also the wait for its pixels to be filled.</param>
/// <param name="IsSmooth">Whether the window's picture was multisampled.</param>
public readonly record struct FrameCosts(
    double Photographs, double Rehearsal, double Drawing, double Presenting, bool IsSmooth);
