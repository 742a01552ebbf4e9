namespace Mafia.Rules.Dealing;

/// <summary>
/// The limits of the roles screen: at least one mafia, always more town than mafia, no more
/// neutrals than enabled neutral roles, and Generate only when every player has a role.
/// </summary>
public static class RoleCountRules
{
    /// <summary>
    /// Right after the defaults: no add button, since the defaults already fill every seat.
    /// Generate stays available because the defaults always add up to the player count.
    /// </summary>
    public static RoleControls AfterDefaults(int mafia, int town, int neutral) => new(
        SubtractMafia: mafia > 1,
        SubtractTown: town > 2,
        SubtractNeutral: neutral > 0,
        AddMafia: false,
        AddTown: false,
        AddNeutral: false,
        Generate: true);

    /// <summary>After each add or subtract; the steps run in order and later ones override.</summary>
    public static RoleControls Update(int mafia, int town, int neutral, int currentRoleCount, int playerCount,
        int neutralPoolSize)
    {
        bool subtractMafia = mafia >= 2;
        bool subtractNeutral = neutral >= 1;
        bool addNeutral = neutral < neutralPoolSize;

        // Adding a mafia or removing a town must keep town above mafia.
        bool addMafia = town > mafia + 1;
        bool subtractTown = addMafia;

        bool generate;
        bool addTown;
        if (currentRoleCount == playerCount)
        {
            generate = true;
            addMafia = false;
            addTown = false;
            addNeutral = false;
        }
        else
        {
            generate = false;
            addTown = true;
        }

        return new RoleControls(subtractMafia, subtractTown, subtractNeutral, addMafia, addTown, addNeutral, generate);
    }

    /// <summary>Whether the roles screen can reach these counts: at least one mafia, more town than mafia, and no more neutrals than enabled.</summary>
    public static bool Reachable(int mafia, int town, int neutral, int neutralPoolSize) =>
        mafia >= 1 && town > mafia && neutral >= 0 && neutral <= neutralPoolSize;

    /// <summary>Every mafia count the limits allow at a table of this many players with this many neutrals, the fewest first.</summary>
    public static IReadOnlyList<int> MafiaCounts(int players, int neutral, int neutralPoolSize)
    {
        var counts = new List<int>();
        for (int mafia = 1; mafia < players; mafia++)
        {
            if (Reachable(mafia, players - mafia - neutral, neutral, neutralPoolSize)) counts.Add(mafia);
        }

        return counts;
    }

    /// <summary>The roles screen's count line, for example "ROLES SELECTED:\n3/4".</summary>
    public static string SelectedText(int currentRoleCount, int playerCount) =>
        "ROLES SELECTED:\n" + currentRoleCount + "/" + playerCount;
}
