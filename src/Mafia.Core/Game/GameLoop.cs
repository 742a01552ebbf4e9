using Mafia.Core.Platform;

namespace Mafia.Core.Game;

/// <summary>
/// A whole game with no screen, on the same rules the screens call, in the same order: each
/// night's turns, the resolution and the dawn, then the vote and the verdict, with the win check
/// after each announcement of deaths. Used by tests and the simulator.
/// </summary>
public static class GameLoop
{
    /// <summary>Seats <paramref name="names"/> with roles drawn from the pools, as the roles screen's Generate does.</summary>
    public static GameState Deal(IReadOnlyList<string> names, List<Role> mafiaPool, List<Role> townPool, List<Role> neutralPool,
        int mafia, int town, int neutral, IRandom random, ILog log, bool keepRecord = true)
    {
        var state = new GameState
        {
            mafiaCount = mafia, townCount = town, neutralCount = neutral, record = new GameRecord { Keeping = keepRecord },
        };
        var drawn = new List<Role>();
        RoleDeal.GenerateRoles(mafiaPool, townPool, neutralPool, mafia, town, neutral, drawn, random, state.IncrementCult);
        RoleDeal.DealPlayers(names, () => RoleDeal.RandomRole(drawn, random), random, state, log);
        state.StartPlay();
        return state;
    }

    /// <summary>Plays a dealt game from its first night to the end, or to <paramref name="dayLimit"/>.</summary>
    public static GameOutcome Play(GameState state, IPlayerChoices players, IRandom random, ILog log, int dayLimit = 200)
    {
        int nightDeaths = 0, voteDeaths = 0;
        // One list for every turn of the game: the choices read it before the next turn fills it.
        var entries = new List<TurnEntry>(state.playerList.Count);
        while (state.currentRound <= dayLimit)
        {
            Night(state, players, random, log, entries);
            state.currentRound++;
            DawnReport dawn = DawnAnnouncement.Work(state);
            DawnAnnouncement.Apply(state, dawn, random, log);
            nightDeaths += dawn.Deaths.Count;
            if (Ended(state, log) is { } atDawn)
            {
                return new GameOutcome(atDawn, state.currentRound, nightDeaths, voteDeaths);
            }

            VerdictReport verdict = Vote(state, players, random, log, entries);
            voteDeaths += verdict.Executed is null ? 0 : 1 + verdict.Followers.Count;
            if (verdict.CoWinner is { } coWinner)
            {
                state.AddCoWinner(coWinner, log);
            }

            if (Ended(state, log) is { } atVerdict)
            {
                return new GameOutcome(atVerdict, state.currentRound, nightDeaths, voteDeaths);
            }
        }

        return new GameOutcome(null, state.currentRound, nightDeaths, voteDeaths);
    }

    private static void Night(GameState state, IPlayerChoices players, IRandom random, ILog log, List<TurnEntry> entries)
    {
        state.record.Add(new NightBegan(state.currentRound), log);
        foreach (Player player in state.playerList)
        {
            NightEntries.Fill(state, player, entries);
            NightSubmission.Record(state, player, players.Night(state, player, entries), log);
        }

        NightResolution.CalculateResults(state, random);
    }

    private static VerdictReport Vote(GameState state, IPlayerChoices players, IRandom random, ILog log, List<TurnEntry> entries)
    {
        foreach (Player voter in state.playerList)
        {
            BallotEntries.Fill(state, voter, entries);
            Ballot.Cast(state, voter, players.Vote(state, voter, entries), log);
        }

        VerdictReport verdict = VoteOutcome.Work(state);
        VoteOutcome.Apply(state, verdict, random, log);
        return verdict;
    }

    /// <summary>The final winner code (with the outcast's share) when the game is over.</summary>
    private static string? Ended(GameState state, ILog log) =>
        WinCheck.Code(state) is { } code ? WinCheck.Final(state, code, log).Code : null;
}
