using Corvane;
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The look of a side game's paged list: two rows of crooked cards between arrows, under a title and the page's range.</summary>
public sealed class SideGameList<TButton>
    where TButton : SideGameButton
{
    private static readonly float[] Tilts = [1.6f, -1.2f, 0.8f, -1.6f, 1.2f, -0.7f, 1];

    public SideGameList(PanelID id, LocIDs title, Color paper, Vector2 cardSize)
    {
        Holder = Grid(5, cardSize, 16).At(0, -30).With(new TwoRows { buttons = () => Select.NumButtons });
        var pager = Pager(Holder, () => Select.PageCount, () => Select.CurrentPage, () => Select.PageDown(), () => Select.PageUp(),
            out var previous, out var next);
        pager.Part<PageDots>().Owner.Pin(Side.Bottom, 0, 22);

        var range = Chip(Palette.White, Text(LocIDs.SideGame_Pictures, TextSize.Small, 360).Filled("")).Pin(Side.Top, 0, 100);
        Page = Kit.Page(id, Paper(paper), pager, Title(title), range).WithNav(settings: true).WithCurrency();
        (Range, Previous, Next) = (range.Part<UILocLabelText>(), previous, next);
    }

    /// <summary>The screen, to which its <see cref="PagedSelect{TButton}"/> is still to be added.</summary>
    public SceneObject Page { get; }

    public SceneObject Holder { get; }

    public UILocLabelText Range { get; }

    public SceneObject Previous { get; }

    public SceneObject Next { get; }

    private PagedSelect<TButton> Select => field ??= Page.Get<PagedSelect<TButton>>();

    /// <summary>Makes a card into the button, named for the robot after its number: "Picture 7".</summary>
    public static TButton Listed(string name, SceneObject card, TButton button, Action<int>? dress = null)
    {
        var pressable = Pressable(name, card, button.BtnPlayLevel);
        return pressable.With(new Numbered { button = button, dress = Dress }).Attach(button);

        void Dress(int index)
        {
            (pressable.Name, pressable.LocalRotation) = ($"{name} {index + 1}", Tilts[index % Tilts.Length]);
            dress?.Invoke(index);
        }
    }

    /// <summary>Lets the three columns of a squarish window grow into the room of five.</summary>
    private sealed class TwoRows : Component
    {
        public required Func<int> buttons;

        protected override void OnLateFrame()
        {
            var grid = Owner.Get<GridLayout>();
            var cells = new Vector2(grid.columns = buttons() / 2, 2);
            var room = (Canvas.Size - new Vector2(230, 250)) / (cells * grid.cellSize + (cells - Vector2.One) * grid.spacing);
            Owner.LocalScale = new Vector2(Math.Min(Math.Min(room.X, room.Y), 1.6f));
        }
    }

    /// <summary>Dresses a card anew whenever turning the page gives its button another number.</summary>
    private sealed class Numbered : Component
    {
        public required TButton button;
        public required Action<int> dress;

        private int shown = -1;

        protected override void OnLateFrame()
        {
            if (button.levelIndex != shown)
                dress(shown = button.levelIndex);
        }
    }
}
