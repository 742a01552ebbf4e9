namespace Mafia.Core.Game.Balance.Table;

/// <summary>Whom a role chooses at night among what its turn offers; <see cref="Choice.Nobody"/> for no action.</summary>
public delegate Choice NightRule(TableView view, Player self, TurnEntries entries);

/// <summary>What a role says at the start of the day, through <see cref="TableView.Say"/>.</summary>
public delegate void ClaimRule(TableView view, Player self);

/// <summary>Whom a role votes for; none for no vote.</summary>
public delegate Player? VoteRule(TableView view, Player self);

/// <summary>How one role plays at a thoughtful table: its night, its claim, its vote.</summary>
public sealed record TableRow(NightRule Night, ClaimRule Claim, VoteRule Vote);
