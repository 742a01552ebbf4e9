namespace Mafia.Core.Platform.Ui;

/// <summary>
/// The ordered click (or value-change) handlers of a control. A run works on a snapshot taken
/// when it begins, so handlers that rewire the list during a click only affect later clicks.
/// </summary>
public sealed class HandlerList
{
    private readonly List<Action> handlers = new();

    public int Count => handlers.Count;

    public void AddListener(Action handler) => handlers.Add(handler);

    public void RemoveAllListeners() => handlers.Clear();

    public void Invoke()
    {
        foreach (var handler in handlers.ToArray())
            handler();
    }
}
