namespace Lumetra.Engine;

/// <summary>Replaces files so that a crash leaves either the old content or the new, never a part of one.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var disk = Disk.Current;
        // Whatever stands at the usual place of the temporary file that is not a file must not stop every write for good.
        var temporary = path + ".tmp";
        for (var other = 1; Directory.Exists(temporary); other++)
            temporary = $"{path}.{other}.tmp";
        disk.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = disk.Create(temporary))
        {
            disk.Write(file, content);
            disk.Flush(file);
        }

        disk.Rename(temporary, path);
    }
}
