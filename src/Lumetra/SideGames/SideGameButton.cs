namespace Lumetra;

/// <summary>A button on a page of a <see cref="PagedSelect{TButton}"/>. It is used again for each page.</summary>
public abstract class SideGameButton : Component
{
    public int levelIndex { get; private set; }

    public virtual void Init(int index) => levelIndex = index;

    public abstract void BtnPlayLevel();
}
