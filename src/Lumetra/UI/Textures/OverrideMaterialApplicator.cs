namespace Lumetra;

/// <summary>Puts a material into one of a renderer's slots each time it is enabled, at once or a little later.</summary>
public sealed class OverrideMaterialApplicator : Component
{
    public MeshRenderer? targetRenderer;
    public required Material toApply;
    public int materialSlot;

    /// <summary>When off, the renderer's other slots get copies of their materials.</summary>
    public bool modifyShared = true;
    public int delayFrameCount;
    public bool applyAtEndOfFrame;

    public void ApplyToTarget()
    {
        if (targetRenderer is null)
            return;
        if (materialSlot < 0 || materialSlot >= targetRenderer.Materials.Length)
        {
            Log.Error(
                $"Can't assign material '{toApply}' to {targetRenderer}, the specified material slot ({materialSlot}) is out of bounds",
                this);
            return;
        }

        Material[] materials = modifyShared ? [.. targetRenderer.Materials] : targetRenderer.OwnMaterials();
        materials[materialSlot] = toApply;
        targetRenderer.Materials = materials;
    }

    protected override void OnEnable() => Start(ApplyWhenDue());

    private IEnumerable<Wait> ApplyWhenDue()
    {
        for (var frame = 0; frame < delayFrameCount; frame++)
            yield return Wait.Frame;
        if (applyAtEndOfFrame)
            yield return Wait.EndOfFrame;
        ApplyToTarget();
    }
}
