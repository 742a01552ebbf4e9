using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance;

/// <summary>One role's effect on the town's chance: the town's share with it, less the baseline's, with the half-width of its 95 % interval.</summary>
internal sealed record RoleEffect(string Role, string Side, double Town, double Effect, double Half);

/// <summary>
/// Each optional role alone against the baseline table of 12 players and 3 mafia (boss, goons,
/// investigator and townies), in table play: what the role does for its side. A neutral role
/// takes a town seat; every table plays the same games from the same seed.
/// </summary>
internal static class RoleEffects
{
    internal const int Mafia = 3, Players = 12;

    /// <summary>The baseline's town share and each role's effect, in the catalogue's order.</summary>
    public static (double Baseline, List<RoleEffect> Roles) Measure(int games, long seed, int threads, CancellationToken cancel = default)
    {
        string[] baseline = [RoleNames.Investigator];
        double Town(BalanceSetup setup) => Simulator.Run(setup, games, seed, threads, cancel).Share(Side.Town);
        double town = Town(new BalanceSetup(Mafia, Players - Mafia, 0, baseline));
        var effects = new List<RoleEffect>();
        foreach (RoleDefinition role in RoleBook.Catalogue)
        {
            if (role.MenuPlace is null || baseline.Contains(role.Name)) continue;
            int neutral = role.Faction == Factions.Neutral ? 1 : 0;
            double with = Town(new BalanceSetup(Mafia, Players - Mafia - neutral, neutral, [.. baseline, role.Name]));
            double half = 1.96 * Math.Sqrt((with * (1 - with) + town * (1 - town)) / games);
            effects.Add(new RoleEffect(role.Name, role.Faction, with, with - town, half));
        }

        return (town, effects);
    }
}
