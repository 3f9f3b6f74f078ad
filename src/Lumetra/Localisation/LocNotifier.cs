using Lumetra;

namespace Corvane;

/// <summary>What the language buttons call: changes the language and stores the choice.</summary>
public sealed class LocNotifier : Component
{
    public void ChangeToNextLanguage() => ChangeLanguage(increase: true);

    public void ChangeToPreviousLanguage() => ChangeLanguage(increase: false);

    public void ChangeLanguage(bool increase) => ChangeLanguage((int)LocManager.Instance.currentLanguage + (increase ? 1 : -1));

    /// <summary>A number beyond the last language gives the first, and one before the first gives the last.</summary>
    public void ChangeLanguage(int language)
    {
        var last = LocLanguagesInfo.Count - 1;
        LocManager.Instance.SetLanguage((LocLanguages)(language > last ? 0 : language < 0 ? last : language));
        LocManager.Instance.SaveLanguageSelection();
    }
}
