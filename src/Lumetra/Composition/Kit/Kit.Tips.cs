namespace Lumetra.Composition;

public static partial class Kit
{
    /// <summary>Notes along the bottom of a page, one for each visit until it is ticked off. The page works as usual around them.</summary>
    public static SceneObject Tips(params (Sprite Icon, LocIDs Text)[] tips)
    {
        var overlay = new SimpleFTUE();
        overlay.ftueSubScreens = [.. tips.Select(tip => Tip(tip.Icon, tip.Text, overlay.FTUEComplete))];
        overlay.ftueHierarchy = Sheet("Notes", overlay.ftueSubScreens);
        return Sheet("Tips", overlay, overlay.ftueHierarchy);
    }

    private static SceneObject Tip(Sprite icon, LocIDs text, Action dismiss) =>
        Card(860, 58, Palette.PaleSun,
            Icon(icon, 44).Pin(Side.Left, 18),
            Text(text, 28, 690),
            IconButton("Got it", Icons.Tick, dismiss, Palette.White, 44).Pin(Side.Right, 14))
        .Named($"{text}").Pin(Side.Bottom, 0, 12).PoppingIn(0.4f);
}
