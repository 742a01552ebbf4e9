using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Day;

/// <summary>
/// A voter's ballot: every living player, with the labels the voter may see; only the voter's own
/// entry cannot be chosen, so fellows can be voted for.
/// </summary>
public static class BallotEntries
{
    public const string Heading = "VOTING";
    public const string Task = "Vote for one player to be executed.";

    internal static List<TurnEntry> For(GameState state, Player voter)
    {
        var entries = new List<TurnEntry>();
        Fill(state, voter, entries);
        return entries;
    }

    /// <summary>Puts the ballot into <paramref name="entries"/>, emptied first, so a whole game can reuse one list.</summary>
    internal static void Fill(GameState state, Player voter, List<TurnEntry> entries)
    {
        entries.Clear();
        var voting = new Voting(voter);
        foreach (Player listed in state.PlayerList)
        {
            entries.Add(voting.Entry(listed));
        }
    }

    /// <summary>The ballot of <paramref name="voter"/>: what depends only on the voter worked out once, and any living player's entry worked out alone.</summary>
    internal readonly struct Voting(Player voter)
    {
        private readonly Player? marked = voter.Role.Definition.MarkedFor(voter);

        public TurnEntry Entry(Player listed) => BallotEntries.Entry(voter, listed, marked);
    }

    /// <summary>Why the ballot of <paramref name="voter"/> does not take <paramref name="choice"/>; none when it does, or for an abstention.</summary>
    internal static Refusal? Refuses(GameState state, Player voter, Choice choice)
    {
        if (choice.IsNobody) return null;
        if (choice.Kind != ChoiceKind.Player) return Refusal.NotOffered;
        return choice.Target is { } target && state.IsLiving(target) ? Judge(voter, target) : Refusal.NotListed;
    }

    /// <summary>Why <paramref name="listed"/>, a living player, cannot be voted for: only as the voter.</summary>
    private static Refusal? Judge(Player voter, Player listed) => listed == voter ? Refusal.Oneself : null;

    private static TurnEntry Entry(Player voter, Player listed, Player? marked)
    {
        EntryLabel label = listed == voter ? EntryLabel.You
            : Fellows.Are(voter.Role, listed.Role) ? EntryLabel.Role
            : listed == marked ? EntryLabel.Target
            : EntryLabel.None;
        return new TurnEntry(Choice.Of(listed), Judge(voter, listed) is null, label);
    }
}
