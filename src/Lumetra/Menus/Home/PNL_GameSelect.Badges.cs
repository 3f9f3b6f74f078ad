/*
 * Keeps one saved flag for each section and shows that section's badge while its flag is false.
 * Refresh calls RefreshBadges whenever the panel is enabled; setting a flag does not touch the
 * badge, which changes at the next refresh.
 */
namespace Lumetra;

// A section wears a badge until it is first opened. The flags reach the file with the next save.
public sealed partial class PNL_GameSelect
{
    public required SceneObject levelSelectNotificaion;
    public required SceneObject storetNotificaion;
    public required SceneObject pensNotificaion;
    public required SceneObject dailyChallengesNotificaion;
    public required SceneObject minigamesNotificaion;

    public static bool LevelSelectUpdateSeen
    {
        // A key that was never written reads as false, so a new profile starts with the badge
        // showing. Renaming a key would bring the badge back for players who had already cleared
        // it.
        get => Game.Data.ReadKeyedBool("LevelSelectUpdateSeen", false);
        set => Game.Data.WriteKeyedBool("LevelSelectUpdateSeen", value);
    }

    public static bool StoreUpdateSeen
    {
        get => Game.Data.ReadKeyedBool("StoreUpdateSeen", false);
        set => Game.Data.WriteKeyedBool("StoreUpdateSeen", value);
    }

    public static bool PensUpdateSeen
    {
        get => Game.Data.ReadKeyedBool("PensUpdateSeen", false);
        set => Game.Data.WriteKeyedBool("PensUpdateSeen", value);
    }

    public static bool DailyChallengesUpdateSeen
    {
        get => Game.Data.ReadKeyedBool("DailyChallengesUpdateSeen", false);
        set => Game.Data.WriteKeyedBool("DailyChallengesUpdateSeen", value);
    }

    public static bool MinigamesUpdateSeen
    {
        get => Game.Data.ReadKeyedBool("MinigamesUpdateSeen", false);
        set => Game.Data.WriteKeyedBool("MinigamesUpdateSeen", value);
    }

    private void RefreshBadges()
    {
        // A further section needs its badge object, its flag under a key of its own, and a line
        // here.
        levelSelectNotificaion.SetActive(!LevelSelectUpdateSeen);
        storetNotificaion.SetActive(!StoreUpdateSeen);
        pensNotificaion.SetActive(!PensUpdateSeen);
        dailyChallengesNotificaion.SetActive(!DailyChallengesUpdateSeen);
        minigamesNotificaion.SetActive(!MinigamesUpdateSeen);
    }
}
