using Corvane.Diagnostics;

namespace Lumetra.Composition;

/// <summary>The game driver with its tuning, and the components that it leans on.</summary>
public static class DriverSetup
{
    public static SceneObject Build(Pencil[] pens, SeasonDefinition[] seasons)
    {
        var diagnostics = new DiagnosticsManager();
        return new SceneObject("Game")
        {
            diagnostics,
            new App(),
            new RemoteSync
            {
                coinBoostDurationHrs = 2,
                coinBoostDurationMultiplier = 1,
                // A lucky pen every ninth level with one star and every sixth with three, so they last to the final sketchbook.
                luckyPenMinimumEarning = 0.12f,
                luckyPenAdditionalPerStar = 0.03f,
                // A ticket in every level that has one, so that a player who misses some still scratches a card in the first sketchbooks.
                scratchieLevelFrequency = 1,
            },
            new Settings
            {
                soundCategories = ["SFX", "Ambience", "Looped_SFX", "SFX_Obstacles", "SFX_BoulderAudio"],
                musicCategories = [Cue.MusicCategory],
            },
            new DailyChallenges { levelData = LevelCatalog.Sketchbook("daily") },
            new Game
            {
                diagnosticsManager = diagnostics,
                seasonDefinitions = seasons,
                challengeSeasonDefinition = SeasonCatalog.Challenges(),
                playerPrefab = CharacterTemplates.Player(),
                characterArtAssignments = CharacterTemplates.Art(),
                levelTransitionTime = 0.5f,
                undrawableFlashColor = Palette.Coral,
                cannonPfx = LevelEffects.MuzzleSmoke,
                pencils = pens,
                penClassData = PenCatalog.Classes,
            },
            new Store(),
            new FreePens { notificationLocId = LocIDs.FreePenNotification },
            new LocalNotificationsManager
            {
                localNotificationLocIds = [.. Enum.GetValues<LocIDs>()
                    .Where(id => id is >= LocIDs.LocalNotification1 and <= LocIDs.LocalNotification8)],
            },
            DrawInCatalog.Build(),
        };
    }

    public static SceneObject Camera()
    {
        var camera = new Camera { Background = Palette.Sky };
        return new SceneObject("Camera") { camera, new MainCam { cam = camera } };
    }
}
