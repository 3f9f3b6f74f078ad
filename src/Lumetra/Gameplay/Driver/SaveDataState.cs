namespace Lumetra;

/// <summary>How the loading of the save profile went.</summary>
public enum SaveDataState
{
    Error = -1,
    Unloaded,
    Loaded,
}
