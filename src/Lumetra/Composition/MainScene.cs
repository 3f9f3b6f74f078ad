using Corvane.Diagnostics;

namespace Lumetra.Composition;

/// <summary>The game's one scene. Things are created in the order in which they stand here.</summary>
public static class MainScene
{
    public static void Build()
    {
        CrashReporter.Install();
        SaveAssets.Register();
        Resources.Register(LevelCatalog.LoadTemplate);
        var (pens, seasons) = (PenCatalog.Build(), SeasonCatalog.Seasons());
        Scene.Add(new SceneObject("Lumetra")
        {
            new SceneObject("Pool") { new Pooling() },
            DriverSetup.Camera(),
            LocalisationSetup.Build(),
            AnalyticsSetup.Build(),
            DrawingDesk.Build(),
            DriverSetup.Build(pens, seasons),
            Letterbox.Build(),
            Interface.Build(pens, seasons),
        });
    }
}
