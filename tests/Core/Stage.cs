namespace Lumetra.Tests;

/// <summary>Small scenes for testing one behaviour.</summary>
internal static class Stage
{
    /// <summary>Sixteen frames a second, so that frame times add up exactly.</summary>
    public const int FrameRate = 16;

    /// <summary>A scene of a pool, a camera and a canvas with these parts.</summary>
    public static Robot Launch(params ScenePart[] parts) => Robot.Launch(new LaunchOptions
    {
        FrameRate = FrameRate,
        BuildScene = () => Scene.Add(new SceneObject("Stage")
        {
            new SceneObject("Pool") { new Pooling() },
            new SceneObject("Camera") { new Camera() },
            Lumetra.Composition.LocalisationSetup.Build(),
            new SceneObject("Canvas") { new Widget(), new Canvas() }.With(parts),
        }),
    });

    /// <summary>Puts a component into the running scene, on an object of its own with some company.</summary>
    public static T Add<T>(T component, params ScenePart[] company)
        where T : Component
    {
        Scene.Add(new SceneObject(typeof(T).Name).With(company).With(component));
        return component;
    }
}
