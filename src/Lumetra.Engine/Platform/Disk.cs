namespace Lumetra.Engine;

/// <summary>The steps by which a file reaches the disk. Tests put a disk that fails in its place.</summary>
public class Disk
{
    public static Disk Current { get; set; } = new();

    public virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
