namespace Lumetra;

/// <summary>Makes a deadly object cut away from the level to a scene of its own when it kills.</summary>
public sealed class DeathSceneObject : Component
{
    public required DeathCutscene deathCutscenePrefab;

    public void TriggerDeathScene()
    {
        Game.Inst.CurrentLevelSegment?.Owner.SetActive(false);
        if (Game.PlayerInstance?.CurrentArt is { } art)
            MainCam.Inst.cam.Background = art.eorBgColor;

        Game.CurrentDeathScene = Pooling.Spawn(deathCutscenePrefab);
        Game.CurrentDeathScene.Trigger();
        LevelSounds.Hush();
    }
}
