namespace Mafia.Tests.Game.Balance;

/// <summary>The known mathematics of the plainest game, the yardstick of the estimate's models.</summary>
public static class ClosedForm
{
    /// <summary>
    /// The town's chance with <paramref name="living"/> players, <paramref name="mafia"/> of them
    /// mafia, as night falls: a uniform kill among the town, then a uniform execution among all,
    /// the mafia winning once they are as many as the town.
    /// </summary>
    public static double TownChance(int living, int mafia)
    {
        if (mafia == 0) return 1;
        int town = living - mafia - 1;
        if (mafia >= town) return 0;
        int awake = living - 1;
        return (double)mafia / awake * TownChance(awake - 1, mafia - 1) + (double)town / awake * TownChance(awake - 1, mafia);
    }
}
