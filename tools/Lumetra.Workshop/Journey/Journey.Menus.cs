/*
 * Goes through what the home screen offers besides the main levels: side games, offers, pens and
 * settings. Visit runs each of these methods, starting it at home, bringing it back and checking
 * the ledger. Amounts are therefore read off the screen on the way, before the press that claims
 * them or leaves the screen.
 */
namespace Lumetra.Workshop;

public sealed partial class Journey
{
    private void PlaySideGames()
    {
        game.OpenDrawing();
        game.DrawRound();
        game.Wait(4);
        ledger.Earn(Ledger.AmountIn(PNL_DrawIn.Inst.coinsEarnedText.Text));
        game.ReturnHome();

        game.GoToColouringBook();
        game.OpenPicture(1);
        game.ColourRegions(5);
        ledger.Earn(Ledger.GainsShownBy(PanelManager.Instance[PanelID.ColourIt].Owner));
        game.Press("Share");
        game.Wait(2);
        game.ReturnHome();

        game.Press("Advent");
        game.Wait(1);
        // Cards count from 0, so on the 24th it is card 23, by the game's own clock.
        var card = UI_AdventCalendar.instance.activeAdventCards[game.Clock.UtcNow.Day - 1];
        ledger.Earn(Ledger.AmountIn((card.isRed ? card.red : card.green).RewardAmount.Text));
        game.Press("Claim");
        // No entry in SideGames watches for the calendar, so it is recorded here, under the name
        // that Travel looks for.
        firstPlays.TryAdd("advent calendar", levelsWon);
    }

    private void TakeOffers()
    {
        PressAll("Limited season", "Close", "Shop", "Hints", "HintStore/OK", "Store/Pens", "Close");
        // A label such as "50 coins" gives 50. The later offers enter nothing, so the check in
        // Visit fails if they change the balance.
        ledger.Earn(Ledger.AmountIn(game.Texts.First(text => text.EndsWith(" coins", StringComparison.Ordinal) && char.IsDigit(text[0]))));
        game.Press("Free coins");
        game.WatchAd();
        foreach (var offer in new[] { "Coin boost", "Earned reward" })
        {
            PressAll(offer, "Watch");
            game.WatchAd();
            game.Press("Close");
        }

        // The next week's free pen.
        game.Clock.Advance(TimeSpan.FromDays(8));
        game.ReturnHome();
        PressAll("Settings", "Back", "Free pen", "Watch");
        game.WatchAd();
    }

    private void BuyAndEquipPen()
    {
        // Pens with an adCost are passed over, and First throws if no other is left to buy.
        var pen = Game.Inst.Pencils.First(pen => pen is { Unlocked: true, Purchased: false, adCost: 0 });
        game.BrowseTo(pen.nameId);
        ledger.Spend(Ledger.AmountIn(PNL_PencilSelect.Inst.textCoinPrice.Text));
        PressAll("Buy", "Equip");
        if (Game.Inst.CurrentPencilPrefab != pen)
            throw new InvalidOperationException($"{pen.nameId} was not equipped.");
    }

    private void OpenSettings()
    {
        PressAll("Settings", "Credits", "Close", "Reminders", "Notifications/Yes", "More games", "Close");
        game.ReturnHome();
        // At home the back key raises a question, which Stay answers.
        game.PressBack();
        game.Press("Stay");
    }
}
