namespace Lumetra;

/// <summary>The pictures that can be coloured in. Only which one was opened last is saved, never its colours.</summary>
public sealed class ColourIt : Component
{
    private const string LevelIndexKey = "ColourItLevelIndex";

    public required IReadOnlyList<ColourItPath> colouringPaths;

    public static ColourIt Inst { get; private set; } = null!;

    public static int CurrentLevelIndex
    {
        get => Game.Data.ReadKeyedInt(LevelIndexKey);
        set => Game.Data.WriteKeyedInt(LevelIndexKey, value);
    }

    public ColouringInDefinition LoadTemplate(int index) =>
        Resources.Load<ColouringInDefinition>(colouringPaths[index].path)
        ?? throw new InvalidOperationException($"There is no picture at '{colouringPaths[index].path}'");

    protected override void OnCreate() => Inst = this;
}
