using Mafia.Rules.Roles;

namespace Mafia.Rules.Dealing;

/// <summary>
/// Sorts the catalogue into the three pools the deal draws from. Pools hold the catalogue
/// objects themselves, in catalogue order, so the investigator leads the town pool and the
/// boss the mafia pool; the deal relies on both.
/// </summary>
public static class RolePools
{
    /// <summary>Empties the three pools, then fills them from <paramref name="allRoles"/>.</summary>
    public static void Fill(IReadOnlyList<Role> allRoles, ListData data, List<Role> townRoles, List<Role> mafiaRoles,
        List<Role> neutralRoles)
    {
        townRoles.Clear();
        mafiaRoles.Clear();
        neutralRoles.Clear();
        for (int i = 0; i < allRoles.Count; i++)
        {
            Role role = allRoles[i];
            if (!role.Definition.AlwaysDealt && !data.RoleEnabled(role.Name))
            {
                continue;
            }

            List<Role>? pool = role.Faction switch
            {
                Factions.Town => townRoles,
                Factions.Mafia => mafiaRoles,
                Factions.Neutral => neutralRoles,
                _ => null,
            };
            pool?.Add(role);
        }
    }
}
