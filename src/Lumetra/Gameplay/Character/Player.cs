namespace Lumetra;

// PENDING
public sealed class Player : Component
{

}
