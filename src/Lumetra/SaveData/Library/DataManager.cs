using System.Diagnostics.CodeAnalysis;

namespace Corvane.SaveData;

/// <summary>Owns the one live profile of a run: knows where its file lies, and writes it whenever it asks to be saved.</summary>
public sealed partial class DataManager : IDisposable
{
    public const string RESOURCES_FILE_LOCATION = "SaveData/DataManager";

    private static DataManager? instance;

    private DataProfile? loadedProfile;

    public static DataManager Instance => instance ??= Create();

    public static bool HasInstance => instance is not null;

    /// <summary>Raised with the failure when a save fails after the one before it succeeded.</summary>
    public event Action<Exception>? SaveFailed;

    [AllowNull]
    public string DataStorageSubDirectory { get; set => field = value ?? ""; } = "SaveData/";

    [AllowNull]
    public string DataFileName { get; set => field = value ?? ""; } = "default";

    [AllowNull]
    public string DataStorageExtension { get; set => field = value ?? ""; } = "data";

    /// <summary>Whether the live profile is saved when the manager is disposed.</summary>
    public bool SaveActiveOnDestroy { get; set; } = true;

    /// <summary>Turn off to debug without touching the file.</summary>
    public bool ProcessProfileSaves { get; set; } = true;

    public DataProcessingBlock? ProcessingBlock { get; set; }

    /// <summary>What a player without a file starts from, in place of an empty profile.</summary>
    public DataProfile? DefaultDataProfile { get; set; }

    /// <summary>When set, a copy of it is used whatever the file holds.</summary>
    public DataProfile? DebugOverrideDataProfile { get; set; }

    public bool HasLoadedProfile => loadedProfile is not null;

    /// <summary>Whether the last save failed, so that the file is behind the live profile.</summary>
    public bool IsBehind { get; private set; }

    public bool HasProfileData => HasLoadedProfile || File.Exists(FilePath);

    private string FilePath => DataIOUtility.GetStoragePath(DataFileName, DataStorageExtension, DataStorageSubDirectory);

    public bool SaveProfile()
    {
        if (loadedProfile is null)
            return Fail($"{this} is unable to save the active profile as there is no active profile");
        if (!ProcessProfileSaves)
            return true;

        try
        {
            DataIOUtility.SaveProfile(FilePath, loadedProfile, ProcessingBlock);
            IsBehind = false;
            return true;
        }
        catch (Exception failure)
        {
            var message = $"{this} is unable to save the profile '{loadedProfile}' as an error occurred. ERROR: {failure}";
            if (IsBehind)
            {
                // The player has been told already, and another try is on its way.
                Log.Warning(message, this);
                return false;
            }

            IsBehind = true;
            SaveFailed?.Invoke(failure);
            return Fail(message);
        }
    }

    /// <summary>Lets go of the live profile, unless it was to be saved first and that failed.</summary>
    public bool CloseProfile(bool saveBeforeClose)
    {
        if (loadedProfile is null)
            return false;
        if (saveBeforeClose && !SaveProfile())
            return Fail($"{this} was unable to save the profile '{loadedProfile}' while closing it. Profile was not closed");

        loadedProfile.OnSaveProfile -= ManageRemoteSaveCallback;
        loadedProfile.IsManaged = false;
        (loadedProfile, IsBehind) = (null, false);
        return true;
    }

    /// <summary>Deletes the file. The live profile stays as it is.</summary>
    public bool DeleteProfileData()
    {
        try
        {
            File.Delete(FilePath);
            return true;
        }
        catch (Exception failure)
        {
            return !IsMissingFile(failure) && Fail($"Unable to clear the file at '{FilePath}'. ERROR: {failure}");
        }
    }

    /// <summary>
    /// Moves whatever stands where the file goes to a free name beside it, so that a fresh profile can be saved while the old one is kept.
    /// Answers whether anything was moved.
    /// </summary>
    public bool PutProfileDataAside()
    {
        var aside = FilePath + ".old";
        for (var other = 2; File.Exists(aside) || Directory.Exists(aside); other++)
            aside = $"{FilePath}.old{other}";

        try
        {
            if (Directory.Exists(FilePath))
                Directory.Move(FilePath, aside);
            else if (File.Exists(FilePath))
                File.Move(FilePath, aside);
            else
                return false;

            Log.Info($"The old save is kept as {aside}", this);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Fail($"Unable to put the file at '{FilePath}' aside. ERROR: {failure}");
        }
    }

    /// <summary>Takes the manager out of use, as when the application quits.</summary>
    public void Dispose()
    {
        if (instance != this)
            return;

        CloseProfile(SaveActiveOnDestroy);
        instance = null;
    }

    public override string ToString() => nameof(DataManager);

    private static DataManager Create()
    {
        // As a resource, even a manager with the defaults is disposed when the application quits.
        if (Resources.Load<DataManager>(RESOURCES_FILE_LOCATION) is null)
            Resources.Register(RESOURCES_FILE_LOCATION, () => new DataManager());
        return Resources.Load<DataManager>(RESOURCES_FILE_LOCATION)!;
    }

    private static bool IsMissingFile(Exception failure) => failure is FileNotFoundException or DirectoryNotFoundException;

    private bool Fail(string message)
    {
        Log.Error(message, this);
        return false;
    }

    private bool ManageRemoteSaveCallback(DataProfile profile) => profile == loadedProfile
        ? SaveProfile()
        : throw new InvalidOperationException(
            $"{this} was unable to handle the remote saving of '{profile}' as it is not the loaded profile. This should not happen");
}
