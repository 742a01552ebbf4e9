using Mafia.Core.Game;

namespace Mafia.Core.Storage;

/// <summary>
/// Whether a saved game read from disk can be played on: every index in range, every role known
/// to the catalogue, the tallies equal to what the living hold. A file that fails is never
/// resumed, so a hand-edited or half-understood save cannot lead the game astray.
/// </summary>
internal static class SavedGameCheck
{
    private static readonly HashSet<string> KnownRoles =
        [.. RoleCatalogue.Create().Select(r => r.GetName()), RoleNames.CultMember];

    private static readonly string[] Factions = [Game.Factions.Town, Game.Factions.Mafia, Game.Factions.Neutral];

    /// <summary>What is wrong with the game, or none.</summary>
    public static string? Problem(SavedGame game)
    {
        if (game.version > SavedGame.CurrentVersion) return $"it was saved by a newer version ({game.version})";
        if (game.version != SavedGame.CurrentVersion) return $"its version {game.version} is unknown";
        if (game.roles is null || game.players is null || game.record is null
            || game.winningFools is null || game.winningStalkers is null || game.title is null)
            return "a part is missing";
        if (game.roles.FirstOrDefault(r => r is null || !KnownRoles.Contains(r.roleName)) is { } unknown)
            return $"it names a role the game does not know ({unknown?.roleName})";
        if (game.roles.Any(r => !Factions.Contains(r.faction) || r.investigativeResult is not (Investigation.Innocent or Investigation.Suspicious)
                || r.task is null || r.description is null))
            return "a role record is not valid";

        int count = game.players.Count;
        bool Seat(int i) => i >= 0 && i < count;
        bool RoleIndex(int i) => i >= 0 && i < game.roles.Count;
        if (game.players.Any(p => p is null || string.IsNullOrEmpty(p.playerName) || p.result is null || p.visitorList is null || p.night is null))
            return "a player is not valid";
        if (PlayerNames.AnyTwoSame(game.players.Select(p => p.playerName))) return "two players share a name";
        if (game.players.Any(p => !RoleIndex(p.role) || p.formerRole is { } f && !RoleIndex(f)
                || p.target is { } t && !Seat(t) || p.voteCount < 0 || p.visitorList.Any(v => !Seat(v))
                || new[] { p.night.reached, p.night.struckBackBy, p.night.turnedAwayBy, p.night.sawVisit }.Any(n => n is { } s && !Seat(s))
                || p.night.sawVisitors is { } seen && seen.Any(s => !Seat(s))))
            return "a player points outside the game";
        // Everybody may die at one dawn: the announcement and the end are then saved with nobody alive.
        if (game.living < 0 || game.living > count || game.totalPlayers != count) return "the lists of the living and the dead do not add up";
        if (game.currentPlayer < 0 || game.currentPlayer >= Math.Max(1, game.living) || game.currentRound < 1 || !Enum.IsDefined(game.currentPhase))
            return "the turn or the phase is not valid";
        if (game.winningFools.Concat(game.winningStalkers).Any(i => !Seat(i))) return "a co-winner is not in the game";

        var living = game.players.Take(game.living).Select(p => game.roles[p.role]).ToList();
        if (game.mafiaCount != living.Count(r => r.faction == Game.Factions.Mafia)
            || game.townCount != living.Count(r => r.faction == Game.Factions.Town)
            || game.cultCount != living.Count(r => r.roleName.Contains("cult", StringComparison.Ordinal)))
            return "the tallies do not match the living";
        if (game.record.Any(e => e is null)) return "an event of the record is not valid";
        return AgreementProblem(game) ?? ResumeProblem(game);
    }

    /// <summary>
    /// Far more draws than any game makes (a deal and its redraws take a few hundred), and few
    /// enough that the source is wound on to them in a moment.
    /// </summary>
    public const long MaxDraws = 1_000_000;

    /// <summary>Whether the parts tell one story: the day, the phase, the record, the dead, the votes and the random source.</summary>
    private static string? AgreementProblem(SavedGame game)
    {
        if (game.draws < 0 || game.draws > MaxDraws) return $"its random source stands at {game.draws} draws, more than a game makes";
        if (game.totalMafia < 0 || game.totalMafia > game.totalPlayers) return "the totals of the deal are not valid";

        var names = game.players.Select(p => p.playerName).ToList();
        if (!GameRecord.Seats(game.record).Order(StringComparer.Ordinal).SequenceEqual(names.Order(StringComparer.Ordinal)))
            return "the record's deal is not these players";
        var died = game.record.OfType<Died>().Select(d => d.Player);
        if (!died.SequenceEqual(names.Skip(game.living))) return "the dead are not the ones the record says died";

        int nights = game.record.OfType<NightBegan>().Select(n => n.Night).DefaultIfEmpty(0).Max();
        int days = game.record.OfType<DayBegan>().Select(d => d.Day).DefaultIfEmpty(1).Max();
        if (game.currentRound < days || game.currentRound < nights || game.currentRound > nights + 1)
            return $"its day {game.currentRound} is not the day its record reached";
        bool stepInPhase = game.step switch
        {
            FlowStep.Reveal => game.currentPhase == Phase.Setup,
            FlowStep.NightTurn or FlowStep.NightResult => game.currentPhase == Phase.Night,
            FlowStep.Ballot => game.currentPhase == Phase.Voting,
            FlowStep.Discussion => game.currentPhase is Phase.OpeningDiscussion or Phase.Discussion,
            _ => true,
        };
        if (!stepInPhase) return "its phase is not the one of the step to resume at";
        if (!game.timer.IsPossible || game.timer.Mode != TimerMode.Idle && game.step != FlowStep.Discussion)
            return "its timer is not one the game could have";

        // One vote a living voter today; the dead keep the votes of the day they died, and the living's go back to 0 after it.
        if (game.players.Take(game.living).Sum(p => (long)p.voteCount) > game.living || game.players.Any(p => p.voteCount > game.players.Count))
            return "more votes are counted than the players can cast";
        return null;
    }

    private static readonly string[] Winners = [WinCheck.Mafia, WinCheck.Town, WinCheck.Cult, WinCheck.SerialKiller];

    private static string? ResumeProblem(SavedGame game)
    {
        bool Seat(int? i) => i is null || i >= 0 && i < game.players.Count;
        bool afterPhase = game.currentPhase != Phase.Setup;
        if (!Enum.IsDefined(game.step) || !Seat(game.coWinner))
            return "the step to resume at is not known";
        bool known = game.step switch
        {
            FlowStep.Reveal or FlowStep.NightTurn or FlowStep.NightResult or FlowStep.Ballot when game.living == 0 => false,
            FlowStep.Reveal or FlowStep.Return => true,
            FlowStep.Announcement => afterPhase && game.announcement is not null && (game.coWinner is null || CoWinner(game, game.coWinner)),
            FlowStep.ContinueWin => afterPhase && CoWinner(game, game.coWinner),
            FlowStep.GameOver => afterPhase && game.ending is { } end && Winners.Contains(end.winner) && end.code is not null && Seat(end.outcast),
            _ => afterPhase,
        };
        return known ? null : "the step to resume at is not known";
    }

    /// <summary>A win screen that lets play go on is a fool's or a stalker's.</summary>
    private static bool CoWinner(SavedGame game, int? seat) =>
        seat is { } i && game.roles[game.players[i].role].roleName is RoleNames.Fool or RoleNames.Stalker;
}
