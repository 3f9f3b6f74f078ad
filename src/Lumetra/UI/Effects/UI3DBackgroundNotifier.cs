namespace Lumetra;

/// <summary>Moves the menu backdrop on behalf of a button.</summary>
public sealed class UI3DBackgroundNotifier : Component
{
    public void SetLocation(UIBackgroundIDs location) => UI3DBackground.Instance?.SetLocation(location);
}
