namespace Lumetra;

// PENDING
public sealed class DrawPath
{
    public string path = "";
}
