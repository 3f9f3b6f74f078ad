namespace Lumetra;

/// <summary>Ends the eraser tutorial when the character gets here.</summary>
public sealed class EraserHintEnd : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
            PNL_HUD.EraserFtueActive = false;
    }
}
