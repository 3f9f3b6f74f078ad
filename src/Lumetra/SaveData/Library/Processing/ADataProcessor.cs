namespace Corvane.SaveData;

/// <summary>One layer of a save file, such as compression.</summary>
public abstract class ADataProcessor
{
    /// <summary>Answers a stream that yields the content of <paramref name="input"/> with this layer undone.</summary>
    public abstract Stream LoadData(Stream input);

    /// <summary>Answers a stream that applies this layer to what it is given and passes it on to <paramref name="output"/>.</summary>
    public abstract Stream SaveData(Stream output);

    /// <summary>Finishes and closes a stream that this processor made.</summary>
    public virtual void CloseStream(Stream stream) => stream.Close();
}
