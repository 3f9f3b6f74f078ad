namespace Lumetra;

/// <summary>A button's link to the store page of our sibling game.</summary>
public sealed class OpenTarnwickAppStore : Component
{
    public static string Link => Configuration.Get("siblingGameLink");

    public void OpenAppStore() => Links.Open(Link);
}
