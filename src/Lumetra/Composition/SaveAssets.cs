using Corvane.SaveData;

namespace Lumetra.Composition;

/// <summary>How the save is stored: SaveData/default.data in the data directory, as compressed and then encrypted JSON.</summary>
public static class SaveAssets
{
    public static void Register() => Resources.Register(DataManager.RESOURCES_FILE_LOCATION, () => new DataManager
    {
        ProcessingBlock = new DataProcessingBlock
        {
            Processors =
            [
                new EncryptionProcessor
                {
                    PrimaryKey = Configuration.Get("savePrimaryKey"),
                    SecondaryKey = Configuration.Get("saveSecondaryKey"),
                },
                new CompressionProcessor(),
            ],
        },
    });
}
