namespace Lumetra.Composition;

// Pieces refer to each other by name, and an event names what it does as "piece.Action".
public sealed partial class LevelBuilder
{
    private readonly Dictionary<string, SceneObject> named = [];
    private readonly Dictionary<string, Action> actions = [];
    private readonly List<Action> afterPieces = [];

    /// <summary>Lets events do something to a piece, if the piece has a name.</summary>
    public void Offer(Fields piece, string verb, Action action)
    {
        if (piece.Has("name"))
            actions[$"{piece.Text("name")}.{verb}"] = action;
    }

    /// <summary>What an event field does. It may name pieces that come later in the file.</summary>
    public Action Event(Fields piece, string key)
    {
        var names = piece.Texts(key);
        Action? bound = null;
        Later(() => bound = Actions(piece, key, names));
        return () => bound?.Invoke();
    }

    /// <summary>Does something once every piece exists.</summary>
    public void Later(Action step) => afterPieces.Add(step);

    /// <summary>The piece of a name that a field gives. Ask for it <see cref="Later"/>.</summary>
    public SceneObject Named(string name, Fields source, string key) =>
        named.GetValueOrDefault(name) ?? throw source.Fault(key, $"no piece is named '{name}'");

    /// <inheritdoc cref="Named"/>
    public T Named<T>(string name, Fields source, string key)
        where T : class => Named(name, source, key).FindBelow<T>(includeInactive: true)
            ?? throw source.Fault(key, $"'{name}' has no {typeof(T).Name}");

    private Action? Actions(Fields source, string key, string[] names) => (Action?)Delegate.Combine([.. names.Select(name =>
        actions.GetValueOrDefault(name) ?? throw source.Fault(key, $"'{name}' is not one of {string.Join(", ", actions.Keys)}"))]);

    private void NamePiece(Fields piece, SceneObject built)
    {
        built.Name = piece.Text("name");
        if (!named.TryAdd(built.Name, built))
            throw piece.Fault("name", $"'{built.Name}' is taken");

        var shown = built.ActiveSelf = !piece.Flag("hidden");
        Offer(piece, "Show", () => built.SetActive(true));
        Offer(piece, "Hide", () => built.SetActive(false));
        Segment.onReset += () => built.SetActive(shown);
    }
}
