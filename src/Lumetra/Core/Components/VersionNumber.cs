namespace Lumetra;

/// <summary>Writes the build's version into the label on its object.</summary>
public sealed class VersionNumber : Component
{
    protected override void OnCreate()
    {
        var label = Owner.Find<Label>() ?? throw new InvalidOperationException($"Could not find Text component attached to '{Name}'");
        label.Text = $"v{CurrentBundleVersion.Version} ({CurrentBundleVersion.BuildDate})";
    }
}
