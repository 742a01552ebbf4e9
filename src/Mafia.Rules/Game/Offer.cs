using Mafia.Rules.Day;
using Mafia.Rules.Night;

namespace Mafia.Rules.Game;

/// <summary>
/// The choices the pending step may take. A night turn and a ballot offer exactly their entries
/// that can be chosen, worked out by the code that builds the entries (<see cref="NightEntries"/>,
/// <see cref="BallotEntries"/>), and always <see cref="Choice.Nobody"/> (no action, an abstention);
/// every other step offers only <see cref="Choice.Nobody"/>, which says it is done, and a finished
/// game offers nothing. A small value: it is worked out for every step and holds no list.
/// </summary>
public readonly struct Offer
{
    private readonly GameState? state;
    private readonly Player? player;
    private readonly bool ballot, over;

    private Offer(GameState state, Player player, bool ballot) => (this.state, this.player, this.ballot) = (state, player, ballot);

    private Offer(bool over) => this.over = over;

    /// <summary>The choices of <paramref name="player"/>'s night turn.</summary>
    internal static Offer Night(GameState state, Player player) => new(state, player, ballot: false);

    /// <summary>The choices of <paramref name="voter"/>'s ballot.</summary>
    internal static Offer Ballot(GameState state, Player voter) => new(state, voter, ballot: true);

    /// <summary>A step that takes no choice.</summary>
    internal static Offer None => default;

    /// <summary>A finished game: no answer at all.</summary>
    internal static Offer Over => new(over: true);

    /// <summary>True for a night turn or a ballot, false for a step that takes no choice.</summary>
    public bool AsksChoice => player is not null;

    /// <summary>Why the offer does not hold <paramref name="choice"/>; none when it does.</summary>
    public Refusal? Refuses(Choice choice)
    {
        if (over) return Refusal.GameOver;
        if (choice.IsNobody) return null;
        if (state is null || player is null) return Refusal.NoChoiceAsked;
        return ballot ? BallotEntries.Refuses(state, player, choice) : NightEntries.Refuses(state, player, choice);
    }

    internal bool Holds(Choice choice) => Refuses(choice) is null;

    /// <summary>
    /// Whether this is the offer of <paramref name="game"/>'s pending step, a turn or a ballot:
    /// what <see cref="Flow.OfferOf"/> would give now, asked without making it again.
    /// </summary>
    internal bool IsPending(GameState game) =>
        state == game && player is not null && game.Step == (ballot ? FlowStep.Ballot : FlowStep.NightTurn) && player == game.CurrentPlayer;

    /// <summary>The entries of the turn or ballot, as the screens draw them; none for a step that takes no choice.</summary>
    public ReadOnlyList<TurnEntry> Entries()
    {
        var entries = new List<TurnEntry>();
        Fill(entries);
        return new(entries);
    }

    /// <summary>
    /// The entries the player's ballot would show, for a turn that offers no one: the table as
    /// the player may know it. Taking none of them is still the turn's only answer.
    /// </summary>
    public ReadOnlyList<TurnEntry> AsBallot()
    {
        var entries = new List<TurnEntry>();
        if (state is not null && player is not null) BallotEntries.Fill(state, player, entries);
        return new(entries);
    }

    /// <summary>Puts the entries into <paramref name="entries"/>, emptied first.</summary>
    internal void Fill(List<TurnEntry> entries)
    {
        if (state is null || player is null) entries.Clear();
        else if (ballot) BallotEntries.Fill(state, player, entries);
        else NightEntries.Fill(state, player, entries);
    }

    internal GameState? State => state;

    /// <summary>The player whose turn or ballot it is; none for a step that takes no choice.</summary>
    internal Player? Player => player;

    internal bool IsBallot => ballot;

    /// <summary>A night turn that lists the living, whose entries can be worked out one at a time.</summary>
    internal NightEntries.LivingTurn? Living => state is null || player is null || ballot ? null : NightEntries.LivingTurn.For(state, player);

    /// <summary>A ballot, whose entries can be worked out one at a time.</summary>
    internal BallotEntries.Voting? Voting => state is null || player is null || !ballot ? null : new BallotEntries.Voting(player);
}
