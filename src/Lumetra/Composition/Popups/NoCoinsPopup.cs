using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>Why the jackpot wheel stays shut after a round that paid nothing.</summary>
public static class NoCoinsPopup
{
    public static SceneObject Build() => Popup(PopupWindowContainer.PopupIDs.NoCoins, LocIDs.NoCoinsEarned, Palette.Plum,
        Icon(Icons.Wheel, 120),
        Message(LocIDs.MustEarnCoins),
        ConfirmButton("OK", LocIDs.Confirm_Ok));
}
