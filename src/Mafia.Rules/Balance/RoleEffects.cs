using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance;

/// <summary>
/// One role's effect on the town's chance: the town's share with it, less the share of the table
/// it is measured against, with the half-width of its 95 % interval. <paramref name="Against"/>
/// names the role added to both tables when the role's ability only answers that one's.
/// </summary>
internal sealed record RoleEffect(string Role, string Side, double Town, double Effect, double Half, string? Against = null);

/// <summary>
/// Each optional role alone against the baseline table of 12 players and 3 mafia (boss, goons,
/// investigator and townies), in table play: what the role does for its side. A neutral role
/// takes a town seat; every table plays the same games from the same seed.
/// </summary>
internal static class RoleEffects
{
    internal const int Mafia = 3, Players = 12;

    /// <summary>
    /// The roles whose ability does nothing in the baseline, with the role it answers, which is
    /// then added to both tables: the hitman carries out the boss's order when a blocker holds
    /// the boss, and nothing in the baseline blocks.
    /// </summary>
    private static readonly Dictionary<string, string> Answers = new() { [RoleNames.Hitman] = RoleNames.Entertainer };

    /// <summary>The baseline's town share and each role's effect, in the catalogue's order.</summary>
    public static (double Baseline, List<RoleEffect> Roles) Measure(int games, long seed, int threads, CancellationToken cancel = default)
    {
        string[] baseline = [RoleNames.Investigator];
        double Town(int neutral, params string[] roles) =>
            Simulator.Run(new BalanceSetup(Mafia, Players - Mafia - neutral, neutral, [.. baseline, .. roles]), games, seed, threads, cancel).Share(Side.Town);
        double town = Town(0);
        var effects = new List<RoleEffect>();
        foreach (RoleDefinition role in RoleBook.Catalogue)
        {
            if (role.MenuPlace is null || baseline.Contains(role.Name)) continue;
            int neutral = role.Faction == Factions.Neutral ? 1 : 0;
            string? against = Answers.GetValueOrDefault(role.Name);
            double without = against is null ? town : Town(0, against);
            double with = against is null ? Town(neutral, role.Name) : Town(neutral, against, role.Name);
            double half = 1.96 * Math.Sqrt((with * (1 - with) + without * (1 - without)) / games);
            effects.Add(new RoleEffect(role.Name, role.Faction, with, with - without, half, against));
        }

        return (town, effects);
    }
}
