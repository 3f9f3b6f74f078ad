namespace Lumetra;

// PENDING
public sealed class DeathCutscene : Component
{

}
