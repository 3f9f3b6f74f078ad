namespace Lumetra;

/// <summary>
/// Carries game state to the screens by key, so that neither knows the other. A field joins when it is first enabled,
/// shows the last value published under its key, and from then on keeps up even while it is hidden.
/// </summary>
/// <typeparam name="TKey">The names of the values.</typeparam>
/// <typeparam name="TElement">What shows a value.</typeparam>
/// <typeparam name="TValue">The kind of value.</typeparam>
public abstract class UiHookup<TKey, TElement, TValue> : Component
    where TKey : struct, Enum
    where TElement : class
{
    private static readonly Dictionary<TKey, UpdateEvent<TValue>> fieldUpdaters = [];
    private static readonly Dictionary<TKey, Action?> fieldHiders = [];
    private static readonly Dictionary<TKey, Action?> fieldShowers = [];
    private static readonly Dictionary<TKey, HashSet<TElement?>> registeredFields = [];

    public TKey type;

    private bool registered;

    /// <summary>What this field shows its value in, if it has one such thing.</summary>
    protected virtual TElement? Element => null;

    public static void UpdateUiElement(TKey key, TValue value) => GetUpdateEvent(key).Invoke(value);

    public static void HideUiElement(TKey key) => GetHideEvent(key)?.Invoke();

    public static void ShowUiElement(TKey key) => GetShowEvent(key)?.Invoke();

    public static UpdateEvent<TValue> GetUpdateEvent(TKey key) =>
        fieldUpdaters.TryGetValue(key, out var updates) ? updates : fieldUpdaters[key] = new UpdateEvent<TValue>();

    public static Action? GetHideEvent(TKey key) => fieldHiders.GetValueOrDefault(key);

    public static Action? GetShowEvent(TKey key) => fieldShowers.GetValueOrDefault(key);

    /// <summary>The elements under a key. Once any field has joined, asking for a key without fields is an error.</summary>
    public static IReadOnlySet<TElement?> GetUiElement(TKey key) => registeredFields.Count == 0 ? [] : registeredFields[key];

    public static void SendAction(TKey key, Action<TElement> action)
    {
        foreach (var element in GetUiElement(key).OfType<TElement>().ToList())
            action(element);
    }

    public static void RegisterDisplayField(UiHookup<TKey, TElement, TValue> dataField, TElement? element, TKey key)
    {
        var updates = GetUpdateEvent(key);
        updates.AddListener(dataField.UpdateField);
        if (updates.currentValue is { } current)
            dataField.UpdateField(current);

        fieldHiders[key] = GetHideEvent(key) + dataField.HideField;
        fieldShowers[key] = GetShowEvent(key) + dataField.ShowField;
        registeredFields.TryAdd(key, []);
        registeredFields[key].Add(element);
    }

    /// <summary>Stops the values. The field can still be hidden and shown.</summary>
    public static void UnRegisterDisplayField(UiHookup<TKey, TElement, TValue> dataField, TKey key)
    {
        GetUpdateEvent(key).RemoveListener(dataField.UpdateField);
        dataField.registered = false;
    }

    public abstract void UpdateField(TValue value);

    public virtual void HideField() => Owner.SetActive(false);

    public virtual void ShowField() => Owner.SetActive(true);

    protected override void OnEnable()
    {
        if (registered)
            return;
        registered = true;
        RegisterDisplayField(this, Element, type);
    }

    protected override void OnDestroy()
    {
        if (registered)
            registeredFields.GetValueOrDefault(type)?.Remove(Element);
        UnRegisterDisplayField(this, type);
        fieldHiders[type] = GetHideEvent(type) - HideField;
        fieldShowers[type] = GetShowEvent(type) - ShowField;
    }
}
