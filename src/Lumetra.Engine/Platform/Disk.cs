namespace Lumetra.Engine;

/// <summary>The steps by which a file reaches the disk. Tests put a disk that fails in its place.</summary>
public class Disk
{
    public static Disk Current { get; set; } = new();

    /// <summary>Goes by the system's error number, since its words depend on the language: ENOSPC, or one of Windows' two.</summary>
    public static bool IsFull(Exception failure) => failure is IOException && (uint)failure.HResult is 28 or 0x80070070 or 0x80070027;

    public virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
