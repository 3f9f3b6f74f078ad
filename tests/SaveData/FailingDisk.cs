/*
 * Lets a test break one chosen step of saving: the step whose method name was passed to the
 * constructor throws, and the other steps go on to the base class. Tests install it as
 * Disk.Current, and a name that matches no step leaves it working like a plain Disk.
 */
namespace Lumetra.Tests.SaveData;

/// <summary>A disk on which one step of writing a file always fails.</summary>
internal sealed class FailingDisk(string failingStep) : Disk
{
    public override void CreateDirectory(string path) => Try(nameof(CreateDirectory), () => base.CreateDirectory(path));

    public override FileStream Create(string path) =>
        failingStep == nameof(Create) ? throw new UnauthorizedAccessException("Permission denied") : base.Create(path);

    public override void Write(FileStream file, ReadOnlySpan<byte> content)
    {
        // A failing write still leaves the first half behind, so 10 bytes put 5 in the file before
        // the exception. Empty content has nothing to cut and does not fail.
        var fits = failingStep == nameof(Write) ? content.Length / 2 : content.Length;
        base.Write(file, content[..fits]);
        if (fits < content.Length)
            throw new IOException("No space left on device", hresult: 28);
    }

    public override void Flush(FileStream file) => Try(nameof(Flush), () => base.Flush(file));

    public override void Rename(string from, string to) => Try(nameof(Rename), () => base.Rename(from, to));

    private void Try(string step, Action act)
    {
        if (step == failingStep)
            throw new IOException($"{step} was refused");
        act();
    }
}
