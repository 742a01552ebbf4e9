using System.Collections;

namespace Mafia.Rules;

/// <summary>
/// A list the rules keep, lent to be read: no cast reaches the list behind it, and a foreach over
/// it allocates nothing. Through the interface (LINQ) it reads as any list does.
/// </summary>
public readonly struct ReadOnlyList<T> : IReadOnlyList<T>
{
    private static readonly List<T> None = [];

    private readonly List<T>? items;

    internal ReadOnlyList(List<T> items) => this.items = items;

    private List<T> Items => items ?? None;

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
