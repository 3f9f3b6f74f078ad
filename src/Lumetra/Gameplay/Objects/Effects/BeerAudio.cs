namespace Lumetra;

/// <summary>The sound of a keg bursting, whenever its object is switched on.</summary>
public sealed class BeerAudio : Component
{
    protected override void OnEnable() => Sound.Play("SFX_Obstacle_Keg_Erupt");
}
