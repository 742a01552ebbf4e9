using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// What one player alone knows: their role, their fellows, their nights and what those taught
/// them. Only the table reads them, and a seat's rules see only their own, through
/// <see cref="SeatView"/>; what the table knows in public is kept apart, once for everybody.
/// </summary>
internal sealed class Notes
{
    // The players this one has looked into and this one's fellows, one bit for each place: a table seats at most 24.
    private ulong looked;

    private static readonly RoleDefinition Townie = RoleBook.Of(RoleNames.Townie);

    private RoleDefinition rules = Townie;

    /// <summary>
    /// Private: the rules of the role the player holds, from their view. What the table reads of
    /// them comes from their constants, plain fields, rather than through the rules' virtual members.
    /// </summary>
    public RoleDefinition Rules
    {
        get => rules;
        set => (rules, Row) = (value, value.Constants.Table);
    }

    /// <summary>Private: how the role the player holds plays at the table, kept with <see cref="Rules"/>.</summary>
    public TableRow Row { get; private set; } = TableRules.Townie;

    public string Role => Rules.Constants.Name;

    /// <summary>Private: the player is of a side that knows its own (mafia, cult).</summary>
    public bool Side { get; set; }

    /// <summary>Private: the fellows the player knows, one bit for each place.</summary>
    public ulong Fellows { get; set; }

    /// <summary>Private: the players a hack found holding a role that guards or investigates, one bit for each place.</summary>
    public ulong Threats { get; set; }

    /// <summary>Private: the place of the player they chose last night, or -1.</summary>
    public int Visited { get; set; } = -1;

    /// <summary>Private: what the player read in last night's result, before the dawn told who died.</summary>
    public Finding Learnt { get; set; }

    /// <summary>Private: what last night taught the player, still to be said.</summary>
    public Finding Finding { get; set; }

    public bool HasChecked(int place) => (looked & (1UL << place)) != 0;

    /// <summary>The notes as new, for a player of the next game a table plays in the same room.</summary>
    public Notes Renewed()
    {
        looked = 0;
        (Rules, Side, Fellows, Threats, Visited, Learnt, Finding) = (Townie, false, 0, 0, -1, Finding.None, Finding.None);
        return this;
    }

    public void Check(int place) => looked |= 1UL << place;
}
