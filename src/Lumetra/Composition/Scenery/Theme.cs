namespace Lumetra.Composition;

/// <summary>The art and colours of one environment.</summary>
public sealed class Theme
{
    private static readonly Theme[] themes =
    [
        new(Environment.City, "city", sky: 0xD6E9FA, bars: 0x565A8C, material: 0x7FB5D6, ["lamp", "bench", "bus-stop"]),
        new(Environment.Outdoor, "outdoor", sky: 0xCDEBF7, bars: 0x3E7A62, material: 0xE8B877, ["tree", "bush", "fence"]),
        new(Environment.Construction, "construction", sky: 0xDCEEF2, bars: 0x7D6A55, material: 0xFFC93C, ["cone", "barrier", "mixer"]),
        new(Environment.Medieval, "medieval", sky: 0xDDE6F8, bars: 0x625A80, material: 0xB98555, ["banner", "well", "target"]),
        new(Environment.Space, "space", sky: 0xD3CDF2, bars: 0x40377C, material: 0xE9EEF8, ["rocket", "dish", "alien"]),
        new(Environment.Winter, "winter", sky: 0xCFE2F6, bars: 0x4672A8, material: 0xB5E0F7, ["snowman", "fir", "sledge"]),
        new(Environment.FourthJuly, "fireworks", sky: 0xC9D0F4, bars: 0x3F4C9E, material: 0x4D8DF7, ["balloons", "parasol", "cart"]),
        new(Environment.LNY2021, "lantern", sky: 0xF6DAE2, bars: 0x76345C, material: 0xB7D36B, ["lantern-post", "blossom", "bamboo"]),
        new(Environment.Halloween2021, "halloween", sky: 0xD5C8EC, bars: 0x4B3C7E, material: 0xA08CA8, ["grave", "ghost", "scarecrow"]),
    ];

    private Theme(Environment environment, string name, int sky, int bars, int material, string[] props)
    {
        (Environment, Name, PropNames) = (environment, name, props);
        (Sky, Bars, Material) = (Color.Hex(sky), Color.Hex(bars), Color.Hex(material));
    }

    /// <summary>Every theme, in the order of the environments.</summary>
    public static IReadOnlyList<Theme> All => themes;

    public Environment Environment { get; }

    /// <summary>Its folder under art/environments.</summary>
    public string Name { get; }

    /// <summary>The colour at the top of the backdrop.</summary>
    public Color Sky { get; }

    /// <summary>The colour of the letterbox bars.</summary>
    public Color Bars { get; }

    /// <summary>The main colour of its planks, for anything else that should seem made of the same stuff.</summary>
    public Color Material { get; }

    public IReadOnlyList<string> PropNames { get; }

    /// <summary>Exactly covers the play area.</summary>
    public Sprite Backdrop => Art("backdrop");

    public Sprite Cover => Art("cover");

    /// <summary>A round killer, one unit across.</summary>
    public Sprite Boulder => Art("boulder");

    /// <summary>A square killer, one unit across.</summary>
    public Sprite Crusher => Art("crusher");

    /// <summary>Square and harmless, one unit across.</summary>
    public Sprite Crate => Art("crate");

    /// <summary>Round and harmless, one unit across.</summary>
    public Sprite Ball => Art("ball");

    public static Theme Of(Environment environment) => themes[(int)environment];

    /// <summary>A file of this environment's folder.</summary>
    public Sprite Art(string name) => Sprite.Load($"environments/{Name}/{name}");

    /// <summary>A pale decoration, which stands on its bottom edge.</summary>
    public Sprite Prop(string name) => PropNames.Contains(name)
        ? Art($"props/{name}")
        : throw new ArgumentException($"{Name} has no prop '{name}', only {string.Join(", ", PropNames)}");
}
