using Corvane;

namespace Lumetra.Composition;

/// <summary>The language manager, and the font in which each language is set.</summary>
public static class LocalisationSetup
{
    public static SceneObject Build()
    {
        foreach (var language in Enum.GetValues<LocLanguages>())
            Resources.Register($"{language}_FontOverride", () => FontOf(language));
        return new SceneObject("Languages") { new LocManager() };
    }

    // The sizes make the scripts look equally large side by side.
    private static FontOverrideScriptable FontOf(LocLanguages language) => language switch
    {
        LocLanguages.Arabic => Face("BalooBhaijaan2"),
        LocLanguages.Chinese_Simplified => Face("NotoSansSC", size: 0.95f),
        LocLanguages.Chinese_Traditional => Face("NotoSansTC", size: 0.95f),
        LocLanguages.Japanese => Face("ZenMaruGothic", size: 0.95f),
        LocLanguages.Korean => Face("Jua", size: 1.05f),
        LocLanguages.Thai => Face("Itim", size: 1.1f),
        _ => Face(Font.Default.Name),
    };

    private static FontOverrideScriptable Face(string name, float size = 1) =>
        new() { font = Font.Load(name), tmpFont = Font.Load(name), fontSizePercentage = size, tmpFontSizePercentage = size };
}
