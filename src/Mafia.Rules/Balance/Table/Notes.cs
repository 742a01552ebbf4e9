using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// What the table has seen of one player, and what that player alone knows. Only the table
/// reads them: a seat's rules see the public part of everybody's and the private part of their own,
/// through <see cref="SeatView"/>.
/// </summary>
internal sealed class Notes
{
    // The players this one has looked into and this one's fellows, one bit for each place: a table seats at most 24.
    private ulong looked;

    /// <summary>Public: a small number from the votes and the deaths; claims are counted apart.</summary>
    public int Suspicion { get; set; }

    /// <summary>Public: the role the table was told when the player died; none while alive.</summary>
    public string? Revealed { get; set; }

    public bool Dead => Revealed is not null;

    /// <summary>Public: the claims that still count about the player, each "suspicious" +1 and each "innocent" -1.</summary>
    public int Accused { get; set; }

    /// <summary>
    /// Public: the same claims weighed, each by how far its speaker is trusted, in the scale of
    /// <see cref="TableView.ClaimWeight"/>; the claims of rival claimants are left to each seat.
    /// </summary>
    public int Weighed { get; set; }

    /// <summary>Public: how many of the player's claims the deaths have shown false.</summary>
    public int Shown { get; set; }

    /// <summary>Public: the player has made a claim.</summary>
    public bool SpokeUp { get; set; }

    /// <summary>Public: the dawn said the player was silenced, so they say nothing today.</summary>
    public bool Silenced { get; set; }

    /// <summary>Public: the place the player voted for today, or -1.</summary>
    public int VotedFor { get; set; } = -1;

    private static readonly RoleDefinition Townie = RoleBook.Of(RoleNames.Townie);

    private RoleDefinition rules = Townie;

    /// <summary>
    /// Private: the rules of the role the player holds, from their view. What the table reads of
    /// them comes from their constants, plain fields, rather than through the rules' virtual members.
    /// </summary>
    public RoleDefinition Rules
    {
        get => rules;
        set => (rules, Row, Speaks) = (value, value.Constants.Table, value.Constants.Table.Speaks);
    }

    /// <summary>Private: how the role the player holds plays at the table, kept with <see cref="Rules"/>.</summary>
    public TableRow Row { get; private set; } = TableRules.Townie;

    /// <summary>Private: the role has something to say in the day; most say nothing, and are not asked.</summary>
    public bool Speaks { get; private set; }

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
        (Suspicion, Revealed, Accused, Weighed, Shown, SpokeUp, Silenced, VotedFor) = (0, null, 0, 0, 0, false, false, -1);
        (Rules, Side, Fellows, Threats, Visited, Learnt, Finding) = (Townie, false, 0, 0, -1, Finding.None, Finding.None);
        return this;
    }

    public void Check(int place) => looked |= 1UL << place;
}
