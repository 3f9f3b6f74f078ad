namespace Lumetra.Engine;

/// <summary>A text file that is only appended to. When it is full it becomes the one ".old" file, and a new one begins.</summary>
public sealed class CappedFile(string path, long capacity = 512 * 1024)
{
    /// <summary>Answers false when the line could not be written; a log is never worth stopping the game for.</summary>
    public bool AppendLine(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= capacity)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
