using Corvane.SaveData;

namespace Lumetra;

// The one path to the save profile, and the balances kept in it.
public sealed partial class Game
{
    private const float SecondsBetweenSaveRetries = 2;

    private static SaveProfile? saveData;
    private float nextSaveRetry;

    public static SaveDataState DataState { get; private set; }

    /// <summary>The save profile, loaded on first use. Throws when there is none: see <see cref="IsSaveDataValid"/>.</summary>
    public static SaveProfile Data => DataState switch
    {
        SaveDataState.Unloaded => LoadSaveData(),
        _ => saveData ?? throw new NullReferenceException("No Save Data currently exists for the application, profile couldn't be loaded"),
    };

    /// <summary>The coin balance. Setting it saves the profile, as do the other three balances.</summary>
    public static int TotalCoins
    {
        get => Data.totalCoins;
        set
        {
            Data.totalCoins = value;
            Data.SaveProfile();
            IntField.UpdateUiElement(IntField.DataField.TotalCoins, value);
        }
    }

    /// <summary>
    /// Adds to the coin balance, which stops at the largest number that it can hold instead of turning over. Unless told otherwise it
    /// saves; a caller that does not is about to save the coins together with whatever earned them.
    /// </summary>
    public static void EarnCoins(int coins, bool save = true)
    {
        Data.totalCoins = (int)Math.Clamp((long)TotalCoins + coins, 0, int.MaxValue);
        if (save)
            Data.SaveProfile();
        IntField.UpdateUiElement(IntField.DataField.TotalCoins, Data.totalCoins);
    }

    public static int HintsAvailable
    {
        get => Data.hintsAvailable;
        set
        {
            Data.hintsAvailable = value;
            Data.SaveProfile();
            IntField.UpdateUiElement(IntField.DataField.HintsAvailable, value);
        }
    }

    public static int LuckyTickets
    {
        get => Data.luckyTickets;
        set
        {
            LuckyTicketCollectedThisRound |= value > Data.luckyTickets;
            Data.luckyTickets = value;
            Data.SaveProfile();
        }
    }

    public static float LuckyPenProgress
    {
        get => Data.luckyPenProgress;
        set
        {
            Data.luckyPenProgress = value;
            Data.SaveProfile();
        }
    }

    /// <summary>Wins since a level last offered a lucky ticket.</summary>
    public static int EorProgress
    {
        get => Data.ReadKeyedInt("EorProgress", 1);
        set => Data.WriteKeyedInt("EorProgress", value);
    }

    public static int PreviousOverallLevelIndex
    {
        get => Data.ReadKeyedInt("PreviousOverallLevelIndex", -1);
        set => Data.WriteKeyedInt("PreviousOverallLevelIndex", value);
    }

    public static int PreviousChallengeLevelIndex
    {
        get => Data.ReadKeyedInt("PreviousChallengeLevelIndex", -1);
        set => Data.WriteKeyedInt("PreviousChallengeLevelIndex", value);
    }

    public static bool LuckyTicketCollectedThisRound { get; private set; }

    /// <summary>True exactly once after a lucky ticket was gained.</summary>
    public static bool ConsumeLuckyTicketThisRound()
    {
        var collected = LuckyTicketCollectedThisRound;
        LuckyTicketCollectedThisRound = false;
        return collected;
    }

    /// <summary>Whether there is a profile, loading it if that was not tried yet. Never throws.</summary>
    public static bool IsSaveDataValid()
    {
        try
        {
            if (DataState == SaveDataState.Unloaded)
                LoadSaveData();
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }

        return DataState == SaveDataState.Loaded;
    }

    /// <summary>Starts over, with the old save kept aside. Only the title screen can, since every other screen shows saved state.</summary>
    public void ResetSaveData()
    {
        if (ActivePanel != PanelID.MainMenu)
            throw new OperationCanceledException("Currently unable to reset the live data without being on the main menu splash screen");

        DataManager.Instance.CloseProfile(saveBeforeClose: false);
        DataManager.Instance.PutProfileDataAside();
        DataState = SaveDataState.Unloaded;
        saveData = null;
        OnCreate();
        OnStart();
    }

    private static SaveProfile LoadSaveData()
    {
        saveData = DataManager.Instance.GetProfile<SaveProfile>();
        DataState = saveData is null ? SaveDataState.Error : SaveDataState.Loaded;

        if (Inst?.diagnosticsManager is { } diagnostics)
            diagnostics.AssignMetaData("DataState", DataState);
        else
            Log.Error("Unable to assign the DataState to the Diagnostics Manager, no Game Instance at time of request");

        if (saveData is null)
            throw new InvalidDataException("Unable to load Save Data for application use");

        saveData.OnSaveProfile += ReportLostSave;
        DataManager.Instance.SaveFailed -= ReportFailedSave;
        DataManager.Instance.SaveFailed += ReportFailedSave;
        return saveData;
    }

    /// <summary>Tells the player that progress is not being kept, each time that saving starts to fail.</summary>
    private static void ReportFailedSave(Exception failure) =>
        PanelManager.Instance.popupController.PopupOrQueue(new PopupMessageBase.PopupInfo(
            LocIDs.Failed, null, Disk.IsFull(failure) ? LocIDs.DiskFull : LocIDs.GenericError, [LocIDs.Confirm_Ok]));

    /// <summary>Saves again now and then while the file is behind, so that nothing is lost once there is room.</summary>
    private void RetryFailedSave()
    {
        if (!DataManager.HasInstance || !DataManager.Instance.IsBehind || Time.RealNow < nextSaveRetry)
            return;

        nextSaveRetry = Time.RealNow + SecondsBetweenSaveRetries;
        DataManager.Instance.SaveProfile();
    }

    private static bool ReportLostSave(DataProfile profile)
    {
        if (!profile.IsManaged)
            Log.Error($"Unable to save the player data {profile}, manager has released the profile");
        return false;
    }
}
