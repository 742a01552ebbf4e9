using Mafia.Core.Game;

namespace Mafia.Core.Storage;

/// <summary>How a saved game ended: the win check's code, the code with the outcast's share, and that outcast's seat.</summary>
public sealed record SavedEnding(string winner, string code, int? outcast);

/// <summary>One role record of a saved game; players point at records by their index, so shared records stay shared.</summary>
public sealed record SavedRole(int priority, string faction, string roleName, int useCount, string investigativeResult,
    bool roleBlockPossible, string task, string description, bool resultSwitched);

/// <summary>One player of a saved game; other players are named by their index in the saved list.</summary>
public sealed record SavedPlayer(string playerName, int role, int? formerRole, int? target, string result, int voteCount,
    List<int> visitorList, SavedNight night);

/// <summary>The facts of a player's night (<see cref="NightOutcome"/>), players by their index.</summary>
public sealed record SavedNight(bool stayedAwake, bool hid, bool blocked, int? reached, int? struckBackBy, int? turnedAwayBy,
    bool followedOrder, bool silenced, bool acquired, bool? foundSuspicious = null, int? sawVisit = null, List<int>? sawVisitors = null);

/// <summary>
/// A game in progress, or just finished, as the file "game.json" holds it: the plain game state
/// with the step its flow waits for, its record, the random source's state and the title on screen.
/// </summary>
public sealed class SavedGame
{
    /// <summary>
    /// 3: the flow's own step replaced the screens' resume point of version 2; 4: the night's facts
    /// are kept; 5: the opening discussion is a phase of its own, and the phase names its screen.
    /// </summary>
    public const int CurrentVersion = 5;

    public int version { get; init; } = CurrentVersion;

    /// <summary>A game left while its file could not be deleted: no game at all, deleted at the next chance.</summary>
    public bool dropped { get; init; }
    public int seed { get; init; }
    public long draws { get; init; }
    public string title { get; init; } = "";
    public FlowStep step { get; init; }
    public string? announcement { get; init; }
    public int? coWinner { get; init; }
    public SavedEnding? ending { get; init; }
    public List<SavedRole> roles { get; init; } = [];

    /// <summary>The living in seating order, then the dead in order of death.</summary>
    public List<SavedPlayer> players { get; init; } = [];

    public int living { get; init; }
    public int mafiaCount { get; init; }
    public int townCount { get; init; }
    public int neutralCount { get; init; }
    public int cultCount { get; init; }
    public int totalPlayers { get; init; }
    public int totalMafia { get; init; }
    public int currentPlayer { get; init; }
    public int currentRound { get; init; }
    public Phase currentPhase { get; init; }
    public List<int> winningFools { get; init; } = [];
    public List<int> winningStalkers { get; init; } = [];
    public List<GameEvent> record { get; init; } = [];

    /// <summary>The discussion's timer, with its pause and added time; idle at every other step.</summary>
    public DiscussionTimer timer { get; init; }

    /// <summary>The state as it stands, to be written.</summary>
    public static SavedGame From(GameState state, int seed, long draws, string title)
    {
        List<Player> players = [.. state.playerList, .. state.deadPlayers];
        List<Role> roles = state.RoleRecords();
        int? Seat(Player? p) => p is null ? null : players.IndexOf(p);
        int? Record(Role? r) => r is null ? null : roles.IndexOf(r);
        return new SavedGame
        {
            seed = seed,
            draws = draws,
            title = title,
            step = state.step,
            announcement = state.announcement,
            coWinner = Seat(state.coWinner),
            ending = state.ending is { } end ? new SavedEnding(end.Winner, end.Code, Seat(end.Outcast)) : null,
            roles = roles.Select(r => new SavedRole(r.GetPriority(), r.GetFaction(), r.GetName(), r.GetUseCount(),
                r.GetInvestigativeResult(), r.RoleBlockPossible(), r.GetTask(), r.GetDescription(), r.GetResultSwitched())).ToList(),
            players = players.Select(p => new SavedPlayer(p.GetName(), Record(p.GetRole())!.Value, Record(p.GetFormerRole()),
                Seat(p.GetTarget()), p.GetResult(), p.GetVoteCount(), p.GetVisitorList().Select(v => Seat(v)!.Value).ToList(),
                Night(p.GetOutcome(), Seat))).ToList(),
            living = state.playerList.Count,
            mafiaCount = state.mafiaCount,
            townCount = state.townCount,
            neutralCount = state.neutralCount,
            cultCount = state.cultCount,
            totalPlayers = state.totalPlayers,
            totalMafia = state.totalMafia,
            currentPlayer = state.currentPlayer,
            currentRound = state.currentRound,
            currentPhase = state.currentPhase,
            winningFools = state.winningFools.Select(p => Seat(p)!.Value).ToList(),
            winningStalkers = state.winningStalkers.Select(p => Seat(p)!.Value).ToList(),
            record = [.. state.record.events],
            timer = state.Timer,
        };
    }

    /// <summary>The saved state put back into <paramref name="state"/>, a new game's empty state.</summary>
    public void RestoreInto(GameState state)
    {
        var records = roles.Select(r => Role.Restore(r.priority, r.faction, r.roleName, r.useCount, r.investigativeResult,
            r.roleBlockPossible, r.task, r.description, r.resultSwitched)).ToList();
        var seated = players.Select(p => p.formerRole is { } former
            ? WithFormer(p.playerName, records[former], records[p.role])
            : new Player(p.playerName, records[p.role])).ToList();
        for (int i = 0; i < players.Count; i++)
        {
            SavedPlayer saved = players[i];
            Player player = seated[i];
            player.SetTarget(saved.target is { } t ? seated[t] : null);
            player.SetResult(saved.result);
            for (int v = 0; v < saved.voteCount; v++) player.IncrementVoteCount();
            foreach (int visitor in saved.visitorList) player.AddVisitor(seated[visitor]);
            SavedNight night = saved.night;
            Player? At(int? seat) => seat is { } s ? seated[s] : null;
            player.GetOutcome().Restore(night.stayedAwake, night.hid, night.blocked, At(night.reached), At(night.struckBackBy),
                At(night.turnedAwayBy), night.followedOrder, night.silenced, night.acquired, night.foundSuspicious, At(night.sawVisit),
                night.sawVisitors?.Select(s => seated[s]).ToList() ?? []);
        }

        state.RestoreSeats(seated.Take(living), seated.Skip(living));
        state.RestoreCounts(mafiaCount, townCount, neutralCount, cultCount, totalPlayers, totalMafia,
            winningFools.Select(i => seated[i]), winningStalkers.Select(i => seated[i]));
        state.Restore(currentPlayer, currentRound, currentPhase);
        state.RestoreStep(step, announcement, coWinner is { } c ? seated[c] : null,
            ending is { } end ? new GameEnding(end.winner, end.code, end.outcast is { } o ? seated[o] : null) : null);
        state.record.events.AddRange(record);
        state.Timer = timer;
    }

    private static SavedNight Night(NightOutcome o, Func<Player?, int?> seat) =>
        new(o.StayedAwake, o.Hid, o.Blocked, seat(o.Reached), seat(o.StruckBackBy), seat(o.TurnedAwayBy), o.FollowedOrder, o.Silenced, o.Acquired,
            o.FoundSuspicious, seat(o.SawVisit), [.. o.SawVisitors.Select(v => seat(v)!.Value)]);

    private static Player WithFormer(string name, Role former, Role role)
    {
        var player = new Player(name, former);
        player.ChangeRole(role);
        return player;
    }
}
