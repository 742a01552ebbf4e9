using System.Collections;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

/// <summary>
/// A player's visitors of one night, in the order they came: the first places of an array the
/// player keeps from night to night, held inside the player rather than in a list of its own, so
/// that reading them is one step from the player and the dawn's clearing is a count set back.
/// The places past the count keep players of the same table until the next night writes over
/// them; enumerated, it gives only the night's visitors, as a list of them would, so that what
/// reads a whole state field by field sees none of those places.
/// </summary>
internal struct Visits : IEnumerable<Player>
{
    private Player[] players;
    private int count;
    private bool leaveFacts;
    // The kinds of the visitors' roles as they came, held then or just before, one bit each.
    private int kinds;

    /// <summary>
    /// Whether a visitor came holding a role whose visit leaves facts in the aftermath (a
    /// conversion, a silence), as it held it then. Between a visit and the aftermath a visitor's
    /// role changes only to a fool (a stalker's) or to a cult member (a conversion), which leave
    /// none, and a morphling takes up a role on a visit to the dead; so a player without such a
    /// visitor meets none in the aftermath either.
    /// </summary>
    public readonly bool LeaveFacts => leaveFacts;

    /// <summary>
    /// Whether a visitor came holding a role of the kind, or having held one just before. The
    /// dawn asks it for attacks and heals, and reads the same as the visitors' roles would then:
    /// between a visit and the dawn a visitor's role changes only to a fool (a stalker's, which
    /// had no kind either) or to a cult member by a conversion, whose role before is then the one
    /// it came with; and a cult member makes no visit, so none came with a converted role before.
    /// </summary>
    public readonly bool CameAs(RoleKind kind) => (kinds & (1 << (int)kind)) != 0;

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
        Role role = visitor.Role;
        leaveFacts |= role.LeavesFacts;
        kinds |= 1 << (int)role.Kind | (visitor.FormerRole is { } former ? 1 << (int)former.Kind : 0);
    }

    public void Clear() => (count, leaveFacts, kinds) = (0, false, 0);

    public readonly IEnumerator<Player> GetEnumerator()
    {
        for (int i = 0; i < count; i++) yield return players[i];
    }

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
