using System.Collections;

namespace Mafia.Rules.Game;

/// <summary>
/// A player's visitors of one night, in the order they came: the first places of an array the
/// player keeps from night to night, held inside the player rather than in a list of its own, so
/// that reading them is one step from the player and the dawn's clearing is a count set back.
/// The places past the count keep players of the same table until the next night writes over
/// them; enumerating gives only the night's visitors.
/// </summary>
internal struct Visits : IEnumerable<Player>
{
    private Player[] players;
    private int count;

    public readonly int Count => count;

    /// <summary>The visitors, good until the next visit or clearing.</summary>
    public readonly ReadOnlySpan<Player> Span => players.AsSpan(0, count);

    /// <summary>Appends even when the visitor is already listed: each visit counts.</summary>
    public void Add(Player visitor)
    {
        if (players is null || count == players.Length)
        {
            Array.Resize(ref players, Math.Max(4, 2 * count));
        }

        players[count++] = visitor;
    }

    public void Clear() => count = 0;

    public readonly IEnumerator<Player> GetEnumerator()
    {
        for (int i = 0; i < count; i++) yield return players[i];
    }

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
