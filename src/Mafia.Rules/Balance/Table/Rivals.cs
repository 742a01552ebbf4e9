using System.Numerics;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// The living players who claim the same role, group by group. A role is dealt to one player at
/// most, so all but one of a group lie; nothing in public tells which, so each seat weighs them
/// itself (<see cref="TableView.Doubted"/>). Worked out again with the counts of the claims.
/// </summary>
internal sealed class Rivals
{
    // A group for each role claimed, one bit for each speaker (a table seats at most 24). Only the
    // roles that investigate are claimed, so a few groups do; a table that claims more makes room.
    private ulong[] groups = new ulong[4];
    private string?[] roles = new string?[4];
    private int count;

    /// <summary>The groups of two speakers or more.</summary>
    public int Count => count;

    /// <summary>Every speaker of those groups, one bit for each place.</summary>
    public ulong Contested { get; private set; }

    /// <summary>The speakers of one group, one bit for each place.</summary>
    public ulong this[int group] => groups[group];

    public void Clear() => (count, Contested) = (0, 0);

    /// <summary>The same groups cleared, for another game.</summary>
    public Rivals Emptied()
    {
        Clear();
        return this;
    }

    /// <summary>A counting claim by a living speaker, as holding <paramref name="role"/>.</summary>
    public void Add(int speaker, string role)
    {
        for (int g = 0; g < count; g++)
        {
            if (roles[g] != role) continue;
            groups[g] |= 1UL << speaker;
            return;
        }

        if (count == groups.Length)
        {
            Array.Resize(ref groups, 2 * count);
            Array.Resize(ref roles, 2 * count);
        }

        (roles[count], groups[count]) = (role, 1UL << speaker);
        count++;
    }

    /// <summary>Every claim is in: a role that one speaker alone claims is no contest.</summary>
    public void Settle()
    {
        int kept = 0;
        ulong contested = 0;
        for (int g = 0; g < count; g++)
        {
            if (BitOperations.PopCount(groups[g]) < 2) continue;
            (roles[kept], groups[kept]) = (roles[g], groups[g]);
            contested |= groups[kept++];
        }

        (count, Contested) = (kept, contested);
    }
}
