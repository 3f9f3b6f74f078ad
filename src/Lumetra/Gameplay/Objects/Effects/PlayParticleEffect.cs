namespace Lumetra;

/// <summary>Lets level events and animations start and stop particle effects by the names of their objects.</summary>
public sealed class PlayParticleEffect : Component
{
    public ParticleSystem[] targets = [];

    public void PlayEffect(string pfxName) => Array.ForEach(Named(pfxName), target => target.Play());

    public void StopEffect(string pfxName) => Array.ForEach(Named(pfxName), target => target.Stop());

    public void PlayAll() => Array.ForEach(targets, target => target.Play());

    public void StopAll() => Array.ForEach(targets, target => target.Stop());

    private ParticleSystem[] Named(string name) => Array.FindAll(targets, target => target.Name == name);
}
