using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game.Night;

/// <summary>
/// A small game for the night's rules: players seated from "Ann doctor, Bob boss, Dan† townie"
/// (a dagger seats a dead player), holding the catalogue's own records so that townies and goons
/// share one, with tallies to match.
/// </summary>
internal sealed class Table
{
    private Table(string seats, int round, bool told)
    {
        // A game nobody is told of keeps no record, as the estimate's.
        State = told ? new GameState() : new GameState(new GameRecord { Keeping = false });
        State.Restore(0, round, Phase.Night);
        foreach (string seat in seats.Split(',', StringSplitOptions.TrimEntries))
        {
            // The role is the seat's last words, so a name may hold spaces.
            string roleName = RoleBook.All.Select(r => r.Name).Where(r => seat.EndsWith(" " + r, StringComparison.Ordinal))
                .MaxBy(r => r.Length)!;
            int blank = seat.Length - roleName.Length - 1;
            string name = seat[..blank].TrimEnd('†');
            Role role = roleName == RoleNames.CultMember ? RoleCatalogue.CultMember() : Catalogue.Single(r => r.Name == roleName);
            var player = new Player(name, role);
            if (seat[..blank].EndsWith('†'))
            {
                State.DeadPlayers.Add(player);
                continue;
            }

            State.PlayerList.Add(player);
            State.IncrementFaction(role.Faction);
            if (Fellows.IsCult(role))
            {
                State.IncrementCult();
            }
        }

        State.StartPlay();
    }

    public GameState State { get; }
    public List<Role> Catalogue { get; } = [.. RoleCatalogue.Create()];
    public ListLog Log { get; } = new();

    public static Table Seat(string seats, int round = 1, bool told = true) => new(seats, round, told);

    public Player this[string name] => State.PlayerList.Concat(State.DeadPlayers).Single(p => p.Name == name);

    /// <summary>Records "Ann>Bob, Cat>!awake, Fay>!hide" as the players' submissions, in seating order.</summary>
    public Table Choose(string choices)
    {
        var chosen = choices.Length == 0
            ? new Dictionary<string, string>()
            : choices.Split(',', StringSplitOptions.TrimEntries).Select(c => c.Split('>')).ToDictionary(c => c[0], c => c[1]);
        foreach (Player player in State.PlayerList)
        {
            Choice choice = chosen.GetValueOrDefault(player.Name) switch
            {
                null => Choice.Nobody,
                "!awake" => Choice.StayAwake,
                "!hide" => Choice.Hide,
                { } name => Choice.Of(this[name]),
            };
            // Only what the turn offers, as the flow would take it.
            Assert.Null(Offer.Night(State, player).Refuses(choice));
            NightSubmission.Record(State, player, choice, Log);
        }

        return this;
    }

    public List<NightEvent> Resolve(params int[] script) => NightResolution.CalculateResults(State, new ScriptedRandom(script));

    /// <summary>Every living player's result as "Ann: text", one per line.</summary>
    public string Results() => string.Join("\n", State.PlayerList.Select(p => p.Name + ": " + p.Result));

    /// <summary>"Ann[Bob,Cat] Dan[]": whom each living player's visitor list holds.</summary>
    public string Visitors() => string.Join(" ", State.PlayerList.Select(p =>
        p.Name + "[" + string.Join(",", p.Visitors.ToArray().Select(v => v.Name)) + "]"));

    /// <summary>A turn's entries as "Bob (BOSS)" with their labels, each ending in "+" when it can be chosen.</summary>
    public static string Describe(List<TurnEntry> entries) =>
        string.Join(", ", entries.Select(e => e.Name + (e.Label is null ? "" : " " + e.Label) + (e.Selectable ? "+" : "")));

    public string Tallies() => $"mafia {State.MafiaCount} town {State.TownCount} neutral {State.NeutralCount} cult {State.CultCount}";
}
