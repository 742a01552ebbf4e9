namespace Mafia.Core.Game;

/// <summary>
/// A voter's ballot: every living player, with the labels the voter may see; only the voter's own
/// entry cannot be chosen, so fellows can be voted for.
/// </summary>
public static class BallotEntries
{
    public const string Heading = "VOTING";
    public const string Task = "Vote for one player to be executed.";

    public static List<TurnEntry> For(GameState state, Player voter)
    {
        var entries = new List<TurnEntry>();
        Fill(state, voter, entries);
        return entries;
    }

    /// <summary>Puts the ballot into <paramref name="entries"/>, emptied first, so a whole game can reuse one list.</summary>
    public static void Fill(GameState state, Player voter, List<TurnEntry> entries)
    {
        entries.Clear();
        Player? stalked = voter.GetRole().Definition.MarkedFor(voter);
        foreach (Player listed in state.playerList)
        {
            entries.Add(Entry(voter, listed, stalked));
        }
    }

    private static TurnEntry Entry(Player voter, Player listed, Player? stalked)
    {
        if (listed == voter)
        {
            return new TurnEntry(Choice.Of(listed), false, EntryLabel.You);
        }

        if (Fellows.Are(voter.GetRole(), listed.GetRole()))
        {
            return new TurnEntry(Choice.Of(listed), true, EntryLabel.Role);
        }

        return new TurnEntry(Choice.Of(listed), true, listed == stalked ? EntryLabel.Target : EntryLabel.None);
    }
}
