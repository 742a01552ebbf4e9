/*
 * Lets a mafia member learn the exact role its target holds when the visit is made, worded by
 * Visit and told in the history through Tells.
 */
using Mafia.Core.Game.Balance.Table;

namespace Mafia.Core.Game.Roles;

public sealed class Hacker : RoleDefinition
{
    public override RoleRow Row { get; } = new(3, Mafia, RoleNames.Hacker, -1, Suspicious, true,
        "Select one player each night to hack.",
        "As a black-hat hacker, you have the ability to hack one player each night, this will reveal their role to you." + MafiaGoal);

    public override int? MenuPlace => 8;

    public override void Visit(NightContext night, Player self, Player target)
    {
        string name = target.GetRole().GetName();
        // The article carries its own spaces because the message joins it directly to the words on
        // both sides. A hacked townie or goon reads "they are a ...", while a hacked doctor reads
        // "they are the ...".
        string article = name is RoleNames.Townie or RoleNames.Goon ? " a " : " the ";
        NightVisits.Recorded(night, self, target, NightEventKind.Hacked,
            $"You hacked {target.GetName()}, you found data that leads you to believe they are{article}{name}.");
    }

    public override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
        [(NightEventKind.Hacked, a => $"{a.Actor} hacked {a.Subject}.")];

    public override TableRow Table { get; } = new(TableRules.Investigate, TableRules.Counter, TableRules.WithTeam);
}
