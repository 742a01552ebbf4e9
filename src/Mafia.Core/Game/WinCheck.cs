using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// Whether a game is over, in a fixed order: the serial killer, the cult, the town, the mafia.
/// While a serial killer or a cult leader lives neither the town nor the mafia can win.
/// </summary>
public static class WinCheck
{
    public const string Mafia = Factions.Mafia, Town = Factions.Town, Cult = "cult", SerialKiller = RoleNames.SerialKiller;
    public const string OutcastShare = " & outcast";

    /// <summary>The winner code, or none while the game goes on.</summary>
    public static string? Code(GameState state)
    {
        Player? killer = state.FirstLiving(RoleNames.SerialKiller);
        Player? leader = state.FirstLiving(RoleNames.CultLeader);
        int living = state.playerList.Count;
        if (killer is not null && living < 3)
        {
            return SerialKiller;
        }

        if (leader is not null)
        {
            // Integer division: only when every living player belongs to the cult.
            return state.cultCount / living >= 1 ? Cult : null;
        }

        if (killer is not null)
        {
            return null;
        }

        return state.mafiaCount == 0 ? Town : state.mafiaCount >= state.townCount ? Mafia : null;
    }

    /// <summary>The living outcast who shares a game-ending win: the first one in seating order.</summary>
    public static Player? Outcast(GameState state) => state.FirstLiving(RoleNames.Outcast);

    /// <summary>A game-ending win: the code with the outcast's share, and the outcast who shares it.</summary>
    public static (string Code, Player? Outcast) Final(GameState state, string code, ILog log)
    {
        Player? outcast = Outcast(state);
        string final = outcast is null ? code : code + OutcastShare;
        state.record.Add(new Won(final), log);
        return (final, outcast);
    }
}
