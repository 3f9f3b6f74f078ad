namespace Lumetra.Engine;

/// <summary>
/// Reads files that anything may stand in place of. Only a regular file is opened, so that a pipe cannot hold the game up, and only up to
/// a bound, so that a device without end cannot fill the memory.
/// </summary>
public static class SmallFile
{
    /// <summary>The content, which is empty for a pipe, a device or anything else with no length of its own.</summary>
    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    /// <exception cref="UnauthorizedAccessException">A directory stands there.</exception>
    /// <exception cref="IOException">The file is larger than the bound.</exception>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        if (Directory.Exists(path))
            throw new UnauthorizedAccessException($"{path} is a directory");

        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
            file = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? file;
        if (!file.Exists)
            throw new FileNotFoundException($"{path} does not exist", path);
        if (file.Length == 0)
            return [];
        if (file.Length > mostBytes)
            throw new IOException($"{path} is larger than {mostBytes} bytes");

        using var stream = file.OpenRead();
        var content = new byte[file.Length];
        var read = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return content[..read];
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path, int mostBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, mostBytes)), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
