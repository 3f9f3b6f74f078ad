namespace Lumetra;

/// <summary>One-time explanations on a screen: each time it is enabled, the first page that this device has not completed.</summary>
public sealed class SimpleFTUE : Component
{
    /// <summary>The overlay around the pages, active only while one shows.</summary>
    public SceneObject? ftueHierarchy;
    public SceneObject[] ftueSubScreens = [];

    private SceneObject? currentFTUEScreen;

    /// <summary>The key is made of names in the scene, so renaming those objects shows the page again.</summary>
    public string GetPlayerPrefsKey(SceneObject ftueScreen) => $"SimpleFTUE_Shown_{Owner.Parent?.Name}/{Name}/{ftueScreen.Name}";

    public void CheckForNextFTUE()
    {
        currentFTUEScreen = ftueSubScreens.FirstOrDefault(page => Preferences.GetInt(GetPlayerPrefsKey(page)) == 0);
        foreach (var page in ftueSubScreens)
            page.SetActive(page == currentFTUEScreen);
        ftueHierarchy?.SetActive(currentFTUEScreen is not null);
    }

    /// <summary>Dismisses the page for good. The next one waits until the screen is shown again.</summary>
    public void FTUEComplete()
    {
        var page = currentFTUEScreen ?? throw new InvalidOperationException("currentFTUEScreen is null - FTUE screen was not enabled");
        Preferences.SetInt(GetPlayerPrefsKey(page), 1);
        Preferences.Save();
        ftueHierarchy?.SetActive(false);
        page.SetActive(false);
        currentFTUEScreen = null;
    }

    public void RestartFTUEAnimIfNecessary()
    {
        var animated = currentFTUEScreen?.FindBelow<Animator>()?.Owner;
        animated?.SetActive(false);
        animated?.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (ftueHierarchy is not null)
            CheckForNextFTUE();
    }
}
