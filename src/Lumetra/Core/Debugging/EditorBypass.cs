namespace Lumetra;

/// <summary>A development switch that lets locked content start. It is off in the shipped game.</summary>
public static class EditorBypass
{
    public static bool BypassActive => false;
}
