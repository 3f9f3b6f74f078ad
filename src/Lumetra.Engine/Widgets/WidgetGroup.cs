namespace Lumetra.Engine;

/// <summary>Switches for a whole branch of widgets.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha
    {
        get => Owner.Opacity;
        set => Owner.Opacity = value;
    }

    /// <summary>When off, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group on and above an object lets it answer the pointer.</summary>
    public static bool Allows(SceneObject? sceneObject) =>
        sceneObject is null
        || (sceneObject.Find<WidgetGroup>() is not { Enabled: true, Interactable: false } && Allows(sceneObject.Parent));
}
