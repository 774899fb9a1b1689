using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>Holds the UI camera for whoever needs it.</summary>
public sealed class CameraUIController : SingletonDontDestroy<CameraUIController>
{
    public Camera? cameraUI;
}
