/*
 * Lets a mafia member frame a player, up to three times, through a visit handed whole to
 * NightVisits.Switch.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Trickster : RoleDefinition
{
    public override RoleRow Row { get; } = new(2, Mafia, RoleNames.Trickster, 3, Suspicious, true,
        "Select one player each night to frame, 3 uses.",
        "As a troublesome trickster, you have the ability to frame one player each night, this will make them appear suspicious if inspected by an investigator. This ability can be used up to 3 times." + MafiaGoalShort);

    public override int? MenuPlace => 11;

    /// <summary>
    /// Aftermath is not overridden, so the framed player gets no word of it from this role: the
    /// base's NoTrace gives only the quiet-night text, when nothing else stands.
    /// </summary>
    public override void Visit(NightContext night, Player self, Player target) =>
        NightVisits.Switch(night, self, target, NightEventKind.Framed, "You framed ");

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Framed, a => $"{a.Actor} framed {a.Subject} to look suspicious.")];

    public override TableRow Table { get; } = new(TableRules.Frame, TableRules.Counter, TableRules.WithTeam);
}
