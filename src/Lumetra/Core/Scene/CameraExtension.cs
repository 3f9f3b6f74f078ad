/*
 * Keeps the tagged camera between calls and searches the scene again when none is stored or the
 * stored one was destroyed.
 */
namespace Lumetra;

/// <summary>Finds the camera that draws the user interface.</summary>
public static class CameraExtension
{
    private static Camera? uiCamera;

    public static Camera? GetUICamera(this Camera _)
    {
        if (uiCamera is not { IsDestroyed: false })
            uiCamera = Scene.FindWithTag("UICamera")?.Find<Camera>();
        if (uiCamera is null)
            Log.Warning("Camera tagged 'UICamera' does not exist, tag UI Camera correctly. Returning Main Camera instead.");
        // The main camera is not stored, so a later call can still find the tagged one.
        return uiCamera ?? Camera.Main;
    }
}
