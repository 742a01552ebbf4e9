using Mafia.Core.Platform;
using Mafia.Core.Storage;
using Mafia.Rules;
using Mafia.Rules.Balance;
using Mafia.Rules.Dealing;
using Mafia.Rules.Roles;

namespace Mafia.Desktop;

/// <summary>
/// <c>mafia --simulate</c>: plays the games on every core and prints the table. No window, no
/// log file, nothing written: the settings are only read when <c>--roles</c> is not given.
/// </summary>
internal static class SimulationCommand
{
    /// <returns>0 with the table printed, 2 with a one-line reason on <paramref name="errors"/>.</returns>
    public static int Run(Options options, TextWriter output, TextWriter errors)
    {
        int players = options.Players!.Value;
        IReadOnlyList<string> roles = options.Roles
            ?? new SaveLoad(options.ResolveDataDirectory(), QuietLog.Instance).Peek().EnabledRoles;
        var known = RoleCatalogue.Create().Select(r => r.Name).ToList();
        if (roles.FirstOrDefault(r => !known.Contains(r)) is { } unknown)
            return Fail(errors, $"--roles: there is no role \"{unknown}\"; the roles are {string.Join(", ", known)}");

        int neutralPool = BalanceSetup.NeutralRoles(roles).Count;
        var defaults = RoleCountDefaults.For(players, neutralPool);
        var (mafia, town, neutral) = options.Counts ?? (defaults.Mafia, defaults.Town, defaults.Neutral);
        if (!RoleCountRules.Reachable(mafia, town, neutral, neutralPool))
            return Fail(errors, $"--counts {mafia},{town},{neutral} cannot be dealt: it needs at least 1 mafia, more town than mafia "
                + $"and at most {neutralPool} neutral (the neutral roles switched on)");

        var setup = new BalanceSetup(mafia, town, neutral, roles.Distinct().ToList(), options.Play ?? PlayModel.Table);
        long seed = options.Seed ?? Random.Shared.Next();
        var tally = Simulator.Run(setup, options.Simulate!.Value, seed, Environment.ProcessorCount);
        output.Write(BalanceReport.Table(setup, tally, seed));
        return 0;
    }

    private static int Fail(TextWriter errors, string problem)
    {
        errors.WriteLine($"mafia: {problem}");
        return 2;
    }
}
