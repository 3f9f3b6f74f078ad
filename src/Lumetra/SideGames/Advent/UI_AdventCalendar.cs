/*
 * Keeps a row of cards in step with a table of days and with today's date. Creating the panel
 * loads the table; enabling it, or a change of date while it is open, runs ShowToday, which fills
 * the cards, sets the countdown and starts a routine that scrolls to the current card. From then
 * on the scroll's position callbacks decide which buttons show, always for the card that is
 * snapped to.
 */
using Corvane;
using CVUtils;

namespace Lumetra;

/// <summary>A strip with a card for each day of the month. Today's card can be claimed, once.</summary>
public sealed partial class UI_AdventCalendar : BasicPanel
{
    public const string dataPath = "CSVs/AdventData";

    private const int LastDay = 31;

    public required AdventCard adventCardPrefab;
    public required SceneObject adventCardParent;
    public required HorizontalScrollSnap scrollSnap;
    public required UILocLabelText daysRemainingText;
    public required SceneObject claimButton;
    public required SceneObject playButton;
    public Action? onClaimed;

    public readonly List<AdventData> allAdventData = [];
    public readonly List<AdventCard> activeAdventCards = [];

    private int currentIndex;
    private DateTime dateShown;

    public static UI_AdventCalendar instance { get; private set; } = null!;

    private static int Today => TimeUtils.Now.Day;

    private AdventCard? TodaysCard => activeAdventCards.Find(static card => card.currentData.day == Today);

    /// <summary>
    /// Cells hold line breaks as a backslash and an n, which become real line breaks here. A null
    /// from the parser is passed on, and InitializeData treats it as no rows.
    /// </summary>
    public static List<string[]>? PopulateFromCSV(string name, string text, bool isTabs) =>
        CSV.PopulateFromCSV(name, text, isTabs)?.ConvertAll(row => Array.ConvertAll(row, cell => cell.Replace("\\n", "\n")));

    public void InitializeData()
    {
        instance ??= this;
        allAdventData.Clear();
        foreach (var row in PopulateFromCSV("AdventData", Resources.Load<string>(dataPath) ?? "", isTabs: true) ?? [])
        {
            if (AdventData.Parse(row) is { } data)
                allAdventData.Add(data);
            else
                Log.Warning($"{dataPath} has a row that cannot be read: {string.Join(' ', row)}");
        }

        // Removing the handler first keeps it subscribed once, however often this method is
        // called.
        scrollSnap.OnItemPosChanged -= OnItemPosChanged;
        scrollSnap.OnItemPosChanged += OnItemPosChanged;
    }

    public void OpenGameLink()
    {
        var link = LinkOf(TodaysCard);
        Log.Info($"Opening Game Link: {link}");
        Links.Open(link);
    }

    public void ClosePanel() => PanelManager.Instance.ReturnToScreen(PanelID.GameSelect);

    public void OnItemPosChanged(Widget rectTrans, float relPosX)
    {
        var card = rectTrans.Owner.Get<AdventCard>();
        card.OnPosChanged(relPosX);
        // Cards report their moves one by one, so without this test a card off to the side could
        // set the buttons.
        if (card.index == scrollSnap.snapIndex)
            ShowButtonsFor(card);
    }

    protected override void OnCreate() => InitializeData();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowToday();
    }

    protected override void OnFrame()
    {
        if (TimeUtils.Now.Date != dateShown)
            ShowToday();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        scrollSnap.scrollRect.Velocity = Vector2.Zero;
    }

    /// <summary>
    /// No card counts as game 0, and a number without a game gives an empty link.
    /// </summary>
    private static string LinkOf(AdventCard? card) => AdventGame.Numbered(card?.currentData.game ?? 0)?.Link ?? "";

    private void ShowToday()
    {
        dateShown = TimeUtils.Now.Date;
        foreach (var (index, data) in allAdventData.Index())
        {
            // Cards are reused between calls. The index equals the count only when this row has no
            // card yet, so a copy is made just then.
            if (index == activeAdventCards.Count)
                activeAdventCards.Add(Template.Copy(adventCardPrefab, adventCardParent));
            activeAdventCards[index].Init(data, index, claimed: data.day <= HighestClaimedDay);
        }

        // Picks the last row not later than today: with days 1, 2 and 5 on the 4th, that is index
        // 1. If every row is still to come, -1 becomes 0.
        currentIndex = Math.Max(0, allAdventData.FindLastIndex(data => data.day <= Today));
        // On the 30th one day is left, which takes the singular text; the 31st shows 0 with the
        // plural one.
        daysRemainingText.Set(LastDay - Today == 1 ? LocIDs.Advent_OneDayLeft : LocIDs.Advent_DaysLeft, [$"{LastDay - Today}"]);
        ShowButtonsFor(TodaysCard);
        if (activeAdventCards.Count > 0)
            Start(SnapToToday());
    }

    private IEnumerable<Wait> SnapToToday()
    {
        yield return Wait.EndOfFrame;
        // The list is refreshed before the target is set, since ShowToday may just have added
        // cards.
        scrollSnap.RefreshItemList();
        scrollSnap.SetTargetItem(currentIndex, immediate: true);
        yield return Wait.EndOfFrame;
        scrollSnap.TriggerPosChangedCallbacks();
    }

    private void ShowButtonsFor(AdventCard? card)
    {
        // A null card compares unequal to today, so both buttons go off.
        var isToday = card?.currentData.day == Today;
        claimButton.SetActive(isToday && card is { isCurrentGame: true, isClaimed: false });
        playButton.SetActive(isToday && card is { isCurrentGame: false } && Links.CanOpen(LinkOf(card)));
    }
}
