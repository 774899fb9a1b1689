namespace Heist.Engine.Rendering;

/// <summary>What a camera does to its view before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>Fills the view with the camera's background colour.</summary>
    SolidColor,

    /// <summary>Draws over what the cameras before it drew (UI cameras).</summary>
    Nothing,
}
