namespace Mafia.Core.Game.Balance.Table;

/// <summary>What the table has seen of one player, and what that player alone knows.</summary>
public sealed class Notes(int place)
{
    // The players this one has looked into, one bit for each place among the table's notes.
    private ulong looked;

    /// <summary>Where these notes stand among the table's: a place of their own, below 64 since a table seats at most 24.</summary>
    public int Place { get; } = place;

    /// <summary>Public: a small number from the votes and the deaths; claims are counted apart.</summary>
    public int Suspicion { get; set; }

    /// <summary>Public: the dead, whose roles the table has seen.</summary>
    public bool Dead { get; set; }

    /// <summary>Public: the claims that still count about the player, each "suspicious" +1 and each "innocent" -1.</summary>
    public int Accused { get; set; }

    /// <summary>Public: the player has made a claim.</summary>
    public bool SpokeUp { get; set; }

    /// <summary>Public: the dawn said the player was silenced, so they say nothing today.</summary>
    public bool Silenced { get; set; }

    /// <summary>Public: whom the player voted for today.</summary>
    public Player? VotedFor { get; set; }

    /// <summary>Private: whom the player chose last night.</summary>
    public Player? Visited { get; set; }

    /// <summary>Private: what the player read in last night's result, before the dawn told who died.</summary>
    public Finding Learnt { get; set; }

    /// <summary>Private: what last night taught the player, still to be said.</summary>
    public Finding Finding { get; set; }

    /// <summary>Private: whether this player has looked into the player of <paramref name="other"/>, so as not to look twice.</summary>
    public bool HasChecked(Notes other) => (looked & (1UL << other.Place)) != 0;

    /// <summary>Private: this player looked into the player of <paramref name="other"/>.</summary>
    public void Check(Notes other) => looked |= 1UL << other.Place;
}
