/*
 * Gives each icon a property, so that a mistyped icon name in calling code fails to compile
 * instead of failing as a wrong path. Each property passes its file name to Load, which puts the
 * folder before it. They are computed properties, not stored fields: touching the class loads
 * nothing by itself, and each use asks Sprite.Load again.
 */
namespace Lumetra.Composition;

/// <summary>The pictures in content/art/icons.</summary>
public static class Icons
{
    public static Sprite Back => Load("back");
    public static Sprite Badge => Load("badge");
    public static Sprite Bell => Load("bell");
    public static Sprite Book => Load("book");
    public static Sprite Boost => Load("boost");
    public static Sprite Bucket => Load("bucket");
    public static Sprite Calendar => Load("calendar");
    public static Sprite Clip => Load("clip");
    public static Sprite Clock => Load("clock");
    public static Sprite Close => Load("close");
    public static Sprite Coin => Load("coin");
    public static Sprite Coins => Load("coins");
    public static Sprite Door => Load("door");
    public static Sprite Endless => Load("endless");
    public static Sprite Eraser => Load("eraser");
    public static Sprite Flag => Load("flag");
    public static Sprite Gift => Load("gift");
    public static Sprite Hand => Load("hand");
    public static Sprite Heart => Load("heart");
    public static Sprite Hint => Load("hint");
    public static Sprite Home => Load("home");
    public static Sprite Language => Load("language");
    public static Sprite Lock => Load("lock");
    public static Sprite Minigames => Load("minigames");
    /// <summary>
    /// File names are lower case with a hyphen between words, so the property and its string have
    /// to be changed separately.
    /// </summary>
    public static Sprite MusicOff => Load("music-off");
    public static Sprite MusicOn => Load("music-on");
    public static Sprite Next => Load("next");
    /// <summary>
    /// Within this class the plain name Palette means this sprite, so the colours that other code
    /// reads as Palette.White cannot be reached that way here.
    /// </summary>
    public static Sprite Palette => Load("palette");
    public static Sprite Pencil => Load("pencil");
    public static Sprite Play => Load("play");
    public static Sprite Retry => Load("retry");
    public static Sprite Settings => Load("settings");
    public static Sprite Share => Load("share");
    public static Sprite Shop => Load("shop");
    public static Sprite Snowflake => Load("snowflake");
    public static Sprite SoundOff => Load("sound-off");
    public static Sprite SoundOn => Load("sound-on");
    public static Sprite Sparkle => Load("sparkle");
    public static Sprite Star => Load("star");
    /// <summary>
    /// Kit.Stars lays a hidden Star over this one at the same size, so the two pictures have to
    /// line up.
    /// </summary>
    public static Sprite StarEmpty => Load("star-empty");
    public static Sprite Tick => Load("tick");
    public static Sprite TickBadge => Load("tick-badge");
    public static Sprite Ticket => Load("ticket");
    public static Sprite TicketEmpty => Load("ticket-empty");
    public static Sprite Trophy => Load("trophy");
    public static Sprite Undo => Load("undo");
    public static Sprite Unlock => Load("unlock");
    public static Sprite Wheel => Load("wheel");

    /// <summary>
    /// The path is relative to the art folder and has no extension: "tick-badge" is asked for as
    /// "icons/tick-badge".
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load("icons/" + name);
}
