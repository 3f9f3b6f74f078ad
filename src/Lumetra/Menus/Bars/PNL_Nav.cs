namespace Lumetra;

// PENDING
public sealed class PNL_Nav : BasicPanel
{
    public SceneObject backButton = new("Back");

    public static PNL_Nav Inst { get; private set; } = null!;

    public NavMenuPanel? Current { get; private set; }

    public void Show(NavMenuPanel navMenuPanel) => Current = navMenuPanel;

    public void BtnBack() { }

    protected override void OnCreate() => Inst = this;
}
