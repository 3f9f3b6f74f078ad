namespace Lumetra;

/// <summary>An event that remembers the last value it delivered.</summary>
public sealed class UpdateEvent<T>
{
    private Action<T>? listeners;

    public T? currentValue { get; private set; }

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void Invoke(T value)
    {
        currentValue = value;
        listeners?.Invoke(value);
    }
}
