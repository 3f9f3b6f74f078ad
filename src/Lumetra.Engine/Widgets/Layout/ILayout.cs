namespace Lumetra.Engine;

/// <summary>A component that sizes its own widget or arranges its children's, once those have had their turn.</summary>
public interface ILayout
{
    void Arrange();
}
