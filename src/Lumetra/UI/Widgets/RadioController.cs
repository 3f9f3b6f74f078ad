namespace Lumetra;

/// <summary>Shows one of the <see cref="RadioMenu"/>s below a container at a time.</summary>
public sealed class RadioController : Component
{
    public required SceneObject screenContainer;
    public int defaultIndex;

    private RadioMenu[] menus = [];
    private int currentIndex = -1;

    public int CurrentIndex() => currentIndex;

    public void RefreshRadios()
    {
        currentIndex = -1;
        menus = [.. screenContainer.AllBelow<RadioMenu>(includeInactive: true)];
        foreach (var (index, menu) in menus.Index())
            menu.Initialize(index == defaultIndex);
        currentIndex = defaultIndex;
    }

    /// <summary>A step past either end selects the menu at that end afresh.</summary>
    public void SetScreen(int index)
    {
        if (index == currentIndex || index > menus.Length || menus.Length == 0)
            return;

        menus.ElementAtOrDefault(currentIndex)?.DeselectRadioMenu();
        currentIndex = Math.Clamp(index, 0, menus.Length - 1);
        menus[currentIndex].SelectRadioMenu();
    }

    public void NextScreen() => SetScreen(currentIndex + 1);

    public void PreviousScreen() => SetScreen(currentIndex - 1);

    protected override void OnCreate() => RefreshRadios();
}
