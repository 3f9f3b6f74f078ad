/*
 * Establishes the live profile on the first request and hands out that same object afterwards. A
 * debug override comes before the file, and the default template or an empty profile serves only
 * when the file is missing. Whatever the source, the profile is then named, marked as managed and
 * subscribed to, so that its own save requests reach this manager.
 */
namespace Corvane.SaveData;

// Where the live profile comes from.
public sealed partial class DataManager
{
    public TProfile? GetProfile<TProfile>() where TProfile : DataProfile => (TProfile?)GetProfile(typeof(TProfile));

    /// <summary>The live profile, read or created on first use. Null when the file is unreadable, which is then left untouched.</summary>
    public DataProfile? GetProfile(Type profileType)
    {
        // A failed attempt leaves the field null, so the next call tries again.
        if (loadedProfile is null)
            EstablishProfileObject(profileType);
        else if (!profileType.IsInstanceOfType(loadedProfile))
            throw new InvalidCastException($"{this} is unable to load the profile '{loadedProfile}' as the type '{profileType.Name}'");

        return loadedProfile;
    }

    private bool EstablishProfileObject(Type profileType)
    {
        var profile = DebugOverrideDataProfile is null ? ReadOrCreate(profileType) : StartFrom(DebugOverrideDataProfile, profileType);
        if (profile is null)
            return false;

        profile.Name = DataFileName;
        profile.IsManaged = true;
        profile.OnSaveProfile += ManageRemoteSaveCallback;
        loadedProfile = profile;
        return true;
    }

    private DataProfile? ReadOrCreate(Type profileType)
    {
        try
        {
            if (DataIOUtility.LoadProfile(FilePath, profileType, ProcessingBlock) is { } profile)
                return profile;
            Log.Error($"{this} was unable to retrieve data for the profile. Something went wrong", this);
        }
        catch (Exception failure) when (IsMissingFile(failure))
        {
            // Only a missing file leads to a fresh profile. Doing the same after other failures
            // would let the next save overwrite a file that may still hold progress.
            return StartFrom(DefaultDataProfile, profileType);
        }
        catch (Exception failure)
        {
            Log.Error($"{this} is unable to load a profile of type '{profileType.Name}'. ERROR: {failure}", this);
        }

        return null;
    }

    private static DataProfile? StartFrom(DataProfile? template, Type profileType)
    {
        DataProfile? profile;
        if (template is null)
            profile = (DataProfile?)Activator.CreateInstance(profileType);
        else
            DataIOUtility.CloneProfileFromBase(template, profileType, out profile);

        // LoadProfile runs this step itself, but cloning and creating do not, so it is run here,
        // once. It is skipped when the clone was refused and the profile is null.
        profile?.ProcessPostDeserialisation();
        return profile;
    }
}
