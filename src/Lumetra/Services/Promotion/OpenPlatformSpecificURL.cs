namespace Lumetra;

/// <summary>A button's link, of which iOS has its own.</summary>
public sealed class OpenPlatformSpecificURL : Component
{
    public string urlIOS = "";

    /// <summary>Used on every platform but iOS.</summary>
    public string urlAndroid = "";

    public void OpenURL() => Links.Open(Device.Current.Platform == RuntimePlatform.IOS ? urlIOS : urlAndroid);
}
