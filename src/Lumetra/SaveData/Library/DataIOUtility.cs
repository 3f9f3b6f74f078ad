using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Corvane.SaveData;

/// <summary>Moves profiles to and from their files, through a chain of processors. Failures are thrown.</summary>
public static class DataIOUtility
{
    /// <summary>Far more than any profile, and little enough to read at once.</summary>
    private const int MostFileBytes = 16 << 20;

    public static string GetStoragePath(string name, string extension, string subDirectory) =>
        Path.Combine(Device.Current.DataDirectory, subDirectory, $"{name}.{extension}").Replace('\\', '/');

    /// <summary>Writes the profile. However this ends, the file holds either what it held before or the whole new profile.</summary>
    public static void SaveProfile(string filePath, DataProfile profile, DataProcessingBlock? processingBlock)
    {
        profile.ProcessPreSerialisation();

        var content = new MemoryStream();
        using (var layers = new StreamStack(content))
        {
            layers.Wrap(processingBlock, (processor, stream) => processor.SaveData(stream));
            layers.Top.Write(ProfileJson.Write(profile));
        }

        AtomicFile.Write(filePath, content.ToArray());
    }

    public static TProfile? LoadProfile<TProfile>(string filePath, DataProcessingBlock? processingBlock)
        where TProfile : DataProfile => (TProfile?)LoadProfile(filePath, typeof(TProfile), processingBlock);

    /// <summary>Reads a profile. Answers null, without opening the file, for a type that cannot be created.</summary>
    public static DataProfile? LoadProfile(string filePath, Type profileType, DataProcessingBlock? processingBlock)
    {
        if (!CanCreate(profileType))
            return null;

        using var layers = new StreamStack(new MemoryStream(SmallFile.ReadAllBytes(filePath, MostFileBytes)));
        layers.Wrap(processingBlock, (processor, stream) => processor.LoadData(stream));
        using var reader = new StreamReader(layers.Top, Encoding.UTF8, leaveOpen: true);
        var profile = ProfileJson.Read(reader.ReadToEnd(), profileType);
        profile.ProcessPostDeserialisation();
        return profile;
    }

    /// <summary>Copies a template profile. The copy's post-deserialisation step is left to the caller.</summary>
    public static bool CloneProfileFromBase(DataProfile template, Type profileType, [NotNullWhen(true)] out DataProfile? profile)
    {
        profile = profileType.IsInstanceOfType(template) ? ProfileJson.Copy(template) : null;
        if (profile is null)
        {
            Log.Error($"DataIOUtility is unable to clone the base profile '{template}' for use as type '{profileType.Name}' "
                + "as they are non-compatible");
        }

        return profile is not null;
    }

    private static bool CanCreate(Type profileType) =>
        profileType.IsAssignableTo(typeof(DataProfile)) && !profileType.IsAbstract && profileType.GetConstructor([]) is not null;
}
