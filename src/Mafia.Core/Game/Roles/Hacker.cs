/*
 * Lets a mafia player learn a target's exact role. Visit reads the role's name, stores it in the
 * hacker's outcome, and records the visit with a text naming it.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Hacker : RoleDefinition
{
    public override string Name => RoleNames.Hacker;

    public override string Faction => Mafia;

    public override int Priority => 3;

    public override int UseCount => -1;

    public override string InvestigativeResult => Suspicious;

    public override string Task => "Select one player each night to hack.";

    public override string Description =>
        "As a black-hat hacker, you have the ability to hack one player each night, this will reveal their role to you." + MafiaGoal;

    public override int? MenuPlace => 8;

    public override void Visit(NightContext night, Player self, Player target)
    {
        // Takes the role's name and not its investigative result, so a neutral outcast shows as an
        // outcast and not as innocent.
        string name = target.GetRole().GetName();
        // The spaces on both sides belong to the article, as the text below joins it to its
        // neighbours without any.
        string article = name is RoleNames.Townie or RoleNames.Goon ? " a " : " the ";
        self.GetOutcome().FindRole(name);
        NightVisits.Recorded(night, self, target, NightEventKind.Hacked,
            $"You hacked {target.GetName()}, you found data that leads you to believe they are{article}{name}.");
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Hacked, a => $"{a.Actor} hacked {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Counter, TableRules.WithTeam);
}
