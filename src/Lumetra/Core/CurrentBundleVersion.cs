namespace Lumetra;

/// <summary>Which build of the game this is.</summary>
public static class CurrentBundleVersion
{
    public const string Version = "5.0.12";
    public const string BuildDate = "2023-10-13";
}
