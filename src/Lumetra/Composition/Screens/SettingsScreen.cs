/*
 * Builds the settings page, with switches and popup entries on one card, a grid of languages on
 * another, and legal links and the version at the foot. Build creates the PNL_Settings and the
 * LocNotifier first, because the buttons take their methods, and adds both to the page at the end.
 * The small helpers below make one kind of control each, and Link may yield nothing.
 */
using Corvane;
using static Lumetra.Composition.Kit;
using static Lumetra.PopupWindowContainer;

namespace Lumetra.Composition;

/// <summary>Sound, music and credits on one card, and the languages on another.</summary>
public static class SettingsScreen
{
    private const float CardHeight = 520;

    /// <summary>
    /// Thirteen languages in three columns make five rows, which take 5 * 66 + 4 * 18 = 402 of the
    /// card's 520. Up to fifteen languages keep that height; a sixteenth starts a row that, with
    /// the heading, no longer fits.
    /// </summary>
    private static readonly Vector2 LanguageSize = new(232, 66);

    public static SceneObject Build()
    {
        var settings = new PNL_Settings();
        // One notifier serves all the language buttons.
        var languages = new LocNotifier();
        var page = Page(PanelID.Settings, Paper(),
            Title(LocIDs.Settings),
            Row(32,
                Card(340, CardHeight, Palette.Lilac, Column(26,
                    Row(28,
                        Switch("Sound", LocIDs.Settings_Sound, EnableSwitch.DataField.MuteSoundButton, Icons.SoundOn, Icons.SoundOff,
                            settings.BtnToggleSoundMute),
                        Switch("Music", LocIDs.Settings_Music, EnableSwitch.DataField.MuteMusicButton, Icons.MusicOn, Icons.MusicOff,
                            settings.BtnToggleMusicMute)),
                    Entry("Reminders", LocIDs.Notifications, Icons.Bell, PopupIDs.Notifications),
                    Entry("Credits", LocIDs.Credits, Icons.Heart, PopupIDs.Credits),
                    ServicePopups.HasOtherGames ? Entry("More games", LocIDs.Settings_MoreGames, Icons.Minigames, PopupIDs.TarnwickPopup)
                        : null))
                    .Tilted(1),
                Card(800, CardHeight, Palette.Sky, Column(18,
                    Row(12, Icon(Icons.Language, 52), Text(LocIDs.Language, TextSize.Large, 500)),
                    Grid(3, LanguageSize, 18, LanguagesInOrder().Select(language => LanguageButton(language, languages))))).Tilted(-0.5f))
                .At(0, -14),
            Row(60, Link("Privacy", LocIDs.Privacy_Policy, "privacyPolicyLink"), Link("Terms", LocIDs.Terms_Of_Service, "termsLink"))
                .Pin(Side.Bottom, 0, 14),
            Text("", 22, 240).Tinted(Palette.Graphite).With(new VersionNumber()).Pin(Side.BottomRight, Margin, Margin));

        // The check hangs on the panel's onTransitionOff event, so it doesn't run at the press of
        // a switch.
        page.Get<Panel>().onTransitionOff += settings.CheckSeasonSelect;
        return page.WithNav().With(settings, languages);
    }

    private static SceneObject Entry(string name, LocIDs caption, Sprite icon, PopupIDs popup) =>
        TextButton(name, caption, Opening(popup), Palette.White, icon, height: 72);

    /// <summary>Nothing, when the setting holds no link.</summary>
    private static SceneObject? Link(string name, LocIDs caption, string setting)
    {
        // Both platforms read the same setting, so testing one address below covers the other.
        var link = new OpenPlatformSpecificURL { urlIOS = Configuration.Get(setting), urlAndroid = Configuration.Get(setting) };
        return Links.CanOpen(link.urlAndroid)
            ? Pressable(name, Card(320, 48, Palette.White, Text(caption, TextSize.Small, 290)), link.OpenURL).With(link) : null;
    }

    /// <summary>
    /// The field tells whether the sound is muted, so the icons are crossed over: while
    /// MuteSoundButton is on, the button shows SoundOff.
    /// </summary>
    private static SceneObject Switch(string name, LocIDs caption, EnableSwitch.DataField muted, Sprite on, Sprite off, Action toggle) =>
        Column(8, SwitchButton(name, muted, whenOn: off, whenOff: on, toggle, 112), Text(caption, maxWidth: 130));

    /// <summary>By script, so that a player finds their own among its like.</summary>
    private static LocLanguages[] LanguagesInOrder() =>
    [
        LocLanguages.English, LocLanguages.German, LocLanguages.French,
        LocLanguages.Spanish, LocLanguages.Italian, LocLanguages.Brazilian_Portuguese,
        LocLanguages.Russian, LocLanguages.Arabic, LocLanguages.Thai,
        LocLanguages.Japanese, LocLanguages.Chinese_Simplified, LocLanguages.Chinese_Traditional,
        LocLanguages.Korean,
    ];

    private static SceneObject LanguageButton(LocLanguages language, LocNotifier languages)
    {
        // The name stays empty until LanguageChoice fills it in at its start, with the font and
        // direction that the language needs.
        var face = Card(LanguageSize.X, LanguageSize.Y, Palette.White, Text("", 30, LanguageSize.X - 32).Keep(out Label name));
        // The plate is the card's own, so LanguageChoice sets the card's colour in its late frames
        // and the white given above doesn't last.
        face.Add(new LanguageChoice { language = language, label = name, plate = face.Get<Plate>() });
        // ChangeLanguage is given the language's number, so the order of the buttons has no
        // bearing on which language is chosen.
        return Pressable(language.ToString(), face, () => languages.ChangeLanguage((int)language), new Button());
    }
}
