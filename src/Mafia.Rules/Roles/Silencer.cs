/*
 * Defines the mafia role that keeps a player from talking in the next discussion. Visit only
 * records the act and words the silencer's own message. The effect on the visited player comes in
 * two separate steps: Aftermath adds the text they read, and AftermathFacts marks the silence on
 * their outcome.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>The silence itself is written in the aftermath, which the dawn announces.</summary>
/// <remarks>The row counts 3 uses though its task names no count; that is how players know it.</remarks>
internal sealed class Silencer : RoleDefinition
{
    public override string Name => RoleNames.Silencer;

    public override string Faction => Mafia;

    internal override int Priority => 6;

    /// <summary>
    /// The description also says "up to 3 times", so the two must change together.
    /// </summary>
    internal override int UseCount => 3;

    internal override string InvestigativeResult => Suspicious;

    internal override string Task => "Select one player each night to silence.";

    internal override string Description =>
        "As an intimidating silencer, you have the ability to silence one player each night, this will prevent them from revealing any information during the discussion phase. This ability can be used up to 3 times." + MafiaGoalShort;

    public override int? MenuPlace => 12;

    internal override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Recorded(night, self, target, NightEventKind.Silenced, $"You silenced {target.Name}.");

    /// <summary>
    /// This gives words only; without AftermathFacts the player would read of a silence that their
    /// outcome does not hold.
    /// </summary>
    internal override void Aftermath(NightContext night, Player visited, Player self) =>
        night.TellMore(visited, "You were silenced by a member of the mafia! You can not talk during the next discussion.");

    internal override void AftermathFacts(NightContext night, Player visited, Player self) => visited.Outcome.Silence();

    /// <summary>
    /// The kind must be the one Visit records, Silenced, for this line to describe that act.
    /// </summary>
    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Silenced, a => $"{a.Actor} silenced {a.Subject}.")];

    internal override TableRow Table { get; } = new(TableRules.BlockSpeaker, TableRules.Counter, TableRules.WithTeam);
}
