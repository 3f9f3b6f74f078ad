namespace Lumetra.Engine;

/// <summary>The files under content/, and data assets that are made the first time their resource path is asked for.</summary>
public static class Resources
{
    private static readonly List<Func<string, object?>> makers = [];
    private static readonly Dictionary<string, object> loaded = [];

    /// <summary>Beside the program in a published build, and above it in a checkout.</summary>
    public static string ContentDirectory { get; } = FindContent();

    public static string PathOf(string file) => Path.Combine(ContentDirectory, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) => File.ReadAllText(PathOf(file));

    /// <summary>The resource paths (without extension) of one kind of file in a folder, in name order.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        Directory.Exists(PathOf(folder))
            ? Directory.GetFiles(PathOf(folder), "*" + extension)
                .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>Says how to make the asset at one path. A later registration wins.</summary>
    public static void Register(string path, Func<object> make)
    {
        loaded.Remove(path);
        Register(asked => asked == path ? make() : null);
    }

    /// <summary>Says how to make a family of assets; the maker answers null for a path that is not one of its own.</summary>
    public static void Register(Func<string, object?> make) => makers.Insert(0, make);

    public static T? Load<T>(string path)
        where T : class
    {
        if (!loaded.TryGetValue(path, out var asset)
            && (asset = makers.Select(make => make(path)).FirstOrDefault(made => made is not null)) is not null)
            loaded[path] = asset;
        return asset as T;
    }

    /// <summary>Lets go of loaded templates, which are simply made again when next asked for.</summary>
    public static void ReleaseTemplates()
    {
        foreach (var (path, asset) in loaded)
        {
            if (asset is ScenePart)
                loaded.Remove(path);
        }
    }

    /// <summary>Lets go of every asset, disposing those that have something to put away.</summary>
    internal static void ReleaseAll()
    {
        foreach (var asset in loaded.Values.OfType<IDisposable>().ToList())
            asset.Dispose();
        loaded.Clear();
    }

    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }

        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}");
    }
}
