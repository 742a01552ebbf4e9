/*
 * Tells the mafia the exact role of a visited player. Visit reads the role's name once, stores it
 * in the hacker's outcome and words the private text from it; the line in Tells leaves the role
 * out.
 */
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

internal sealed class Hacker : RoleDefinition
{
    public override string Name => RoleNames.Hacker;

    public override string Faction => Mafia;

    internal override int Priority => 3;

    internal override int UseCount => -1;

    internal override string InvestigativeResult => Suspicious;

    internal override string Task => "Select one player each night to hack.";

    internal override string Description =>
        "As a black-hat hacker, you have the ability to hack one player each night, this will reveal their role to you." + MafiaGoal;

    public override int? MenuPlace => 8;

    internal override void Visit(NightContext night, Player self, Player target)
    {
        // The role held during the visits: a player whom the cult leader converts this same night
        // still shows the old one.
        string name = target.Role.Name;
        // Townies and goons can be several, so they read "a"; a doctor reads "the". The spaces
        // belong to the article because the text below puts none around it.
        string article = name is RoleNames.Townie or RoleNames.Goon ? " a " : " the ";
        self.Outcome.FindRole(name);
        NightVisits.Recorded(night, self, target, NightEventKind.Hacked,
            $"You hacked {target.Name}, you found data that leads you to believe they are{article}{name}.");
    }

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Hacked, a => $"{a.Actor} hacked {a.Subject}.")];

    internal override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Counter, TableRules.WithTeam);
}
