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
    private bool leaveFacts;

    public readonly int Count => count;

    /// <summary>
    /// Whether a visitor came holding a role whose visit leaves facts in the aftermath (a
    /// conversion, a silence), as it held it then. Between a visit and the aftermath a visitor's
    /// role changes only to a fool (a stalker's) or to a cult member (a conversion), which leave
    /// none, and a morphling takes up a role on a visit to the dead; so a player without such a
    /// visitor meets none in the aftermath either.
    /// </summary>
    public readonly bool LeaveFacts => leaveFacts;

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
        leaveFacts |= visitor.Role.LeavesFacts;
    }

    public void Clear() => (count, leaveFacts) = (0, false);

    public readonly IEnumerator<Player> GetEnumerator()
    {
        for (int i = 0; i < count; i++) yield return players[i];
    }

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
