namespace Lumetra;

// PENDING
public sealed class Fader : Component
{
    public static Fader Inst { get; private set; } = null!;
}
