namespace Lumetra.Desktop;

/// <summary>The data directory, held by this copy of the game alone for as long as it runs.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    private DataFolder(string location, FileStream claim) => (Location, this.claim) = (location, claim);

    public static string DefaultPath => Path.Combine(
        System.Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? System.Environment.SpecialFolder.ApplicationData
                : System.Environment.SpecialFolder.LocalApplicationData,
            System.Environment.SpecialFolderOption.DoNotVerify),
        "lumetra");

    public string Location { get; }

    public static DataFolder Claim(string path)
    {
        path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"the data directory {path} cannot be written.");
        }

        // Every copy steps round a directory of that name in the same way, and so still finds the one lock.
        var lockPath = Path.Combine(path, "lock");
        for (var other = 2; Directory.Exists(lockPath); other++)
            lockPath = Path.Combine(path, $"lock{other}");

        try
        {
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"another copy is already running on the data directory {path}.");
        }
    }

    public void Dispose() => claim.Dispose();
}
