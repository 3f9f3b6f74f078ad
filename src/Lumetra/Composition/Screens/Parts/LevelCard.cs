using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The look of a level in a list: a crooked snapshot with its number and stars below.</summary>
public sealed class LevelCard
{
    private readonly SceneObject face;

    public LevelCard()
    {
        var padlock = Icon(Icons.Lock, 84);
        Padlock = Patch(0, 0, Palette.Ink with { A = 0.5f }, radius: 4).Stretched().With(padlock, new Animator(
            new Clip("Still").Turn(padlock, (0, 0)),
            new Clip("Rattle").Turn(padlock, (0, 0), (0.07f, 16), (0.17f, -14), (0.27f, 8), (0.36f, 0))));

        face = Card(Size.X, Size.Y, Palette.White,
            Photo(null, 296, 168, Padlock).Pin(Side.Top, 0, 14).Keep(out Image picture),
            Row(6, Text("", TextSize.Large, 90).Keep(out Label number), Icon(null, 54).Keep(out Image bird)).Pin(Side.Left, 22, -88),
            Stars(42, out var fills).Pin(Side.BottomRight, 16, 14));
        (Picture, Number, Bird, StarFills) = (picture, number, bird, fills);
    }

    public static Vector2 Size => new(324, 246);

    public Image Picture { get; }

    public Label Number { get; }

    public Image Bird { get; }

    public SceneObject[] StarFills { get; }

    /// <summary>Covers the picture of a locked level, and rattles when the card is pressed.</summary>
    public SceneObject Padlock { get; }

    /// <summary>Makes the card a button, named after its number: "Level 7".</summary>
    public SceneObject AsButton(Action press) => Pressable("Level", face, (Action)Rattle + press).With(new HandPlaced { number = Number });

    private void Rattle()
    {
        if (Padlock.ActiveSelf)
            Padlock.Get<Animator>().Play("Rattle");
    }

    /// <summary>Gives each number a tilt of its own.</summary>
    private sealed class HandPlaced : Component
    {
        private static readonly float[] Tilts = [1.2f, -0.9f, 0.6f, -1.2f, 0.9f, -0.5f, 0.8f];

        public required Label number;

        private string shown = "";

        protected override void OnLateFrame()
        {
            if (number.Text == shown)
                return;

            shown = number.Text;
            Owner.Name = $"Level {shown}";
            Owner.LocalRotation = int.TryParse(shown, out var value) ? Tilts[value % Tilts.Length] : 0;
        }
    }
}
