namespace Corvane;

/// <summary>A label whose row is a link, for a button to open.</summary>
public sealed class LocalisedURLOpener : UILocLabelBase
{
    public string fallbackUrlToOpen = "";
    public string urlToOpen = "";

    protected override bool IsTextInitialised => true;

    protected override string DefaultText => fallbackUrlToOpen;

    public void OpenURL() => Links.Open(urlToOpen);

    protected override void Init()
    {
    }

    protected override void SetTextContent(string text, bool isRightToLeftLanguage) => urlToOpen = text;
}
