using Mafia.Rules.Balance;
using Mafia.Rules.Balance.Table;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Rules.Roles;

/// <summary>
/// The stalker visits its fixed target every night without choosing; when it finds the target
/// attacked and not healed (so far in the pass) it becomes a fool at once.
/// </summary>
internal sealed class Stalker : RoleDefinition
{
    public override string Name => RoleNames.Stalker;

    public override string Faction => Neutral;

    internal override int Priority => 6;

    internal override string InvestigativeResult => Suspicious;

    internal override string Description =>
        "As an obsessive stalker you are hyper-focused on your target and will stalk them each night, it is your goal to ensure your target receives the majority vote to be executed during any voting phase.\n\nWin by getting your target executed during any voting phase. If your target dies during the night, you will become a fool.";

    public override int? MenuPlace => 15;

    internal override Player? MarkedFor(Player self) => self.Target;

    internal override bool KeepsTarget => true;

    internal override void Received(Player self, List<Player> living, IRandom random) =>
        // Every deal seats an investigator, so a town player always comes up there.
        self.SetTarget(DrawTarget(living, random));

    /// <summary>The fool record a stalker receives when the target dies at night: a dealt fool's.</summary>
    public static Role TurnedFool() => RoleBook.Of(RoleNames.Fool).NewRecord();

    /// <summary>A stalker whose target dies at night becomes a fool, so it can win the fool's side too.</summary>
    internal override IReadOnlyList<Side> Sides { get; } = [Side.Fool, Side.Stalker];

    internal override bool WatchesVerdict => true;

    internal override bool WinsByVerdict(Player self, Player executed) => self != executed && self.Target == executed;

    /// <summary>
    /// The draw of a fixed target: a uniform pick among <paramref name="players"/> (the stalker itself included, which draws again).
    /// With no town player among them the draw could never end, so it is not made: none.
    /// </summary>
    public static Player? DrawTarget(List<Player> players, IRandom random)
    {
        if (!players.Any(p => p.Role.Faction == Factions.Town))
        {
            return null;
        }

        Player target = players[random.Next(players.Count)];
        while (target.Role.Faction != Factions.Town)
        {
            target = players[random.Next(players.Count)];
        }

        return target;
    }


    internal override bool WinsAlone => true;

    internal override void Visit(NightContext night, Player self, Player target)
    {
        bool healed = Attacks.HasProtector(target);
        target.AddVisitor(self);
        self.Outcome.Reach(target);
        if (Attacks.HasAttacker(target) && !healed)
        {
            night.Tell(self, $"You stalked {target.Name} and found them dead.\n\nYou've become a fool!");
            night.State.ChangeRole(self, TurnedFool());
            self.Outcome.BecomeFool();
            night.Add(NightEventKind.BecameFool, self, target);
            return;
        }

        night.Tell(self, $"You stalked {target.Name}.");
        night.Add(NightEventKind.Stalked, self, target);
    }

    internal override IEnumerable<(NightEventKind, Func<NightAction, string>)> Tells =>
    [
        (NightEventKind.Stalked, a => $"{a.Actor} stalked {a.Subject}."),
        (NightEventKind.BecameFool, a => $"{a.Actor} found their target {a.Subject} dead and became a fool."),
    ];

    internal override TableRow Table { get; } = new(TableRules.Rest, TableRules.AccuseTarget, TableRules.VoteForTarget);
}
