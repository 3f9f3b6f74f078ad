namespace Lumetra;

// PENDING
public sealed class CharacterArt : Component
{

}
