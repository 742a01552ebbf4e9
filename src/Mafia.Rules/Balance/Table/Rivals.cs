using System.Numerics;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// The living players who claim the same role, group by group. A role is dealt to one player at
/// most, so all but one of a group lie; nothing in public tells which, so each seat weighs them
/// itself (<see cref="TableView.Doubted"/>). Worked out again with the counts of the claims, and
/// kept as each claim comes while it leaves the contest as it stood.
/// </summary>
internal sealed class Rivals
{
    // A group for each role claimed, one bit for each speaker (a table seats at most 24), and the
    // groups of two speakers or more among them. Only the roles that investigate are claimed, so a
    // few groups do; a table that claims more makes room.
    private ulong[] groups = new ulong[4];
    private string?[] roles = new string?[4];
    private ulong[] contested = new ulong[4];
    private int count, contestedCount;

    /// <summary>The groups of two speakers or more.</summary>
    public int Count => contestedCount;

    /// <summary>Every speaker of those groups, one bit for each place.</summary>
    public ulong Contested { get; private set; }

    /// <summary>The speakers of one group of two or more, one bit for each place.</summary>
    public ulong this[int group] => contested[group];

    public void Clear() => (count, contestedCount, Contested) = (0, 0, 0);

    /// <summary>
    /// A counting claim by a living speaker, as holding <paramref name="role"/>. True when it leaves
    /// the contest as it stood: nobody else claims the role and the speaker is nobody's rival.
    /// </summary>
    public bool Add(int speaker, string role)
    {
        ulong speakerBit = 1UL << speaker;
        bool alone = (Contested & speakerBit) == 0;
        for (int g = 0; g < count; g++)
        {
            if (roles[g] != role) continue;
            groups[g] |= speakerBit;
            return alone && groups[g] == speakerBit;
        }

        if (count == groups.Length)
        {
            Array.Resize(ref groups, 2 * count);
            Array.Resize(ref roles, 2 * count);
        }

        (roles[count], groups[count]) = (role, speakerBit);
        count++;
        return alone;
    }

    /// <summary>Every claim is in: a role that one speaker alone claims is no contest.</summary>
    public void Settle()
    {
        ulong all = 0;
        contestedCount = 0;
        for (int g = 0; g < count; g++)
        {
            if (BitOperations.PopCount(groups[g]) < 2) continue;
            if (contestedCount == contested.Length) Array.Resize(ref contested, 2 * contestedCount);
            contested[contestedCount++] = groups[g];
            all |= groups[g];
        }

        Contested = all;
    }
}
