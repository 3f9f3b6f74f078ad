namespace Lumetra;

// PENDING
public sealed class PNL_PencilSelect : Component
{
    public required ScrollSnap scroll;

    public static PNL_PencilSelect Inst { get; private set; } = null!;
}
