namespace Lumetra;

/// <summary>Saves a picture of the window on a key combination. In the shipped game it switches itself off.</summary>
public sealed class Screenshot : Component
{
    public Key[] keyToHold = [Key.LeftShift, Key.RightShift];
    public Key keyToPress = Key.S;
    public int sizeMultiplier = 1;

    public void CaptureScreenshot()
    {
        var path = Device.Current.DataPath($"Screenshot_{TimeUtils.Now.ToString("yyyyMMdd_HHmmss", TimeUtils.APPLIED_CULTURE)}.png");
        Log.Info($"Screenshot saving to: {path}");
        AtomicFile.Write(path, Runtime.CapturePng(sizeMultiplier));
    }

    protected override void OnEnable() => Enabled = false;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(keyToPress) && (keyToHold.Length == 0 || keyToHold.Any(Keyboard.IsHeld)))
            CaptureScreenshot();
    }
}
