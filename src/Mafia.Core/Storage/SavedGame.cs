using Mafia.Core.Game;

namespace Mafia.Core.Storage;

/// <summary>
/// Where a resumed game picks up: the kind of step and what that step needs. Kinds: "reveal",
/// "phase" (with the phase table's row), "night", "results", "return", "announcement" (with the
/// text and what Hide does next: "win check", "verdict" or "continue win"), "votes" and
/// "continue" (a fool's or stalker's win screen, with the player); and "finished", a game that
/// has ended, kept so that its results and history can be opened again until the next game starts.
/// </summary>
public sealed record ResumePoint(string Kind, int PhaseRow = -1, string? Text = null, string? Then = null, string? Player = null)
{
    public const string Reveal = "reveal", Phase = "phase", Night = "night", Results = "results", Return = "return",
        Announcement = "announcement", Votes = "votes", ContinueWin = "continue", Finished = "finished";

    public const string ThenWinCheck = "win check", ThenVerdict = "verdict", ThenContinueWin = "continue win";
}

/// <summary>One role record of a saved game; players point at records by their index, so shared records stay shared.</summary>
public sealed record SavedRole(int priority, string faction, string roleName, int useCount, string investigativeResult,
    bool roleBlockPossible, string task, string description, bool resultSwitched);

/// <summary>One player of a saved game; other players are named by their index in the saved list.</summary>
public sealed record SavedPlayer(string playerName, int role, int? formerRole, int? target, string result, int voteCount,
    List<int> visitorList);

/// <summary>
/// A game in progress as the file "game.json" holds it: the plain game state, its record, the
/// random source's state, the title on screen and where to pick up.
/// </summary>
public sealed class SavedGame
{
    public const int CurrentVersion = 2;

    public int version { get; init; } = CurrentVersion;
    public int seed { get; init; }
    public long draws { get; init; }
    public string title { get; init; } = "";
    public ResumePoint resume { get; init; } = new(ResumePoint.Reveal);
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
    public string? currentPhase { get; init; }
    public List<int> winningFools { get; init; } = [];
    public List<int> winningStalkers { get; init; } = [];
    public List<GameEvent> record { get; init; } = [];

    /// <summary>The state as it stands, to be written.</summary>
    public static SavedGame From(GameState state, int seed, long draws, string title, ResumePoint resume)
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
            resume = resume,
            roles = roles.Select(r => new SavedRole(r.GetPriority(), r.GetFaction(), r.GetName(), r.GetUseCount(),
                r.GetInvestigativeResult(), r.RoleBlockPossible(), r.GetTask(), r.GetDescription(), r.GetResultSwitched())).ToList(),
            players = players.Select(p => new SavedPlayer(p.GetName(), Record(p.GetRole())!.Value, Record(p.GetFormerRole()),
                Seat(p.GetTarget()), p.GetResult(), p.GetVoteCount(), p.GetVisitorList().Select(v => Seat(v)!.Value).ToList())).ToList(),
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
        }

        state.playerList.AddRange(seated.Take(living));
        state.deadPlayers.AddRange(seated.Skip(living));
        state.mafiaCount = mafiaCount;
        state.townCount = townCount;
        state.neutralCount = neutralCount;
        state.cultCount = cultCount;
        state.totalPlayers = totalPlayers;
        state.totalMafia = totalMafia;
        state.currentPlayer = currentPlayer;
        state.currentRound = currentRound;
        state.currentPhase = currentPhase;
        state.winningFools.AddRange(winningFools.Select(i => seated[i]));
        state.winningStalkers.AddRange(winningStalkers.Select(i => seated[i]));
        state.record.events.AddRange(record);
    }

    private static Player WithFormer(string name, Role former, Role role)
    {
        var player = new Player(name, former);
        player.ChangeRole(role);
        return player;
    }
}
