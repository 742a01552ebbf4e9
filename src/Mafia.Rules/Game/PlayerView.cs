using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Game;

/// <summary>
/// What one player may know of the game: their own role, choices and night results, their fellows,
/// and what the table was told in public (the living, the deaths with the roles named, each day's
/// votes once its verdict is out, the dawn's and the verdict's words). Every member is plain data
/// worked out when read, from the game as it stands and its record; none of them leads to another
/// player's role record, target or night. A game that keeps no record (an estimate's) shows only
/// what stands now: the player's own role and target, the fellows and the living.
/// </summary>
public readonly struct PlayerView
{
    private readonly GameState state;
    private readonly Player player;

    internal PlayerView(GameState state, Player player) => (this.state, this.player) = (state, player);

    /// <summary>The view of <paramref name="player"/>, a player of <paramref name="state"/>.</summary>
    public static PlayerView Of(GameState state, Player player) => new(state, player);

    public string Name => player.Name;

    public int Day => state.CurrentRound;

    public Phase Phase => state.CurrentPhase;

    public bool Alive => state.IsLiving(player);

    /// <summary>The role the player holds now.</summary>
    public string Role => player.Role.Name;

    /// <summary>
    /// The catalogue's rules of the role the player holds now, the same for every holder: what
    /// <see cref="Role"/> names, found without a look-up by name.
    /// </summary>
    internal RoleDefinition RoleRules => player.Role.Definition;

    /// <summary>Whom the player's turn has chosen tonight, or the stalker's standing target.</summary>
    public string? Target => player.Target?.Name;

    /// <summary>The living, in seating order.</summary>
    public IReadOnlyList<string> Living => [.. state.PlayerList.Select(p => p.Name)];

    /// <summary>The other living players who share the player's side, in seating order, with their roles.</summary>
    public IReadOnlyList<Fellow> Fellows
    {
        get
        {
            var fellows = new List<Fellow>();
            foreach (Player p in state.PlayerList)
            {
                if (IsFellow(p)) fellows.Add(new Fellow(p.Name, p.Role.Name));
            }

            return fellows.AsReadOnly();
        }
    }

    /// <summary>Whether the living player at <paramref name="living"/> in <see cref="Living"/> is one of <see cref="Fellows"/>: the same answer, read without making a list.</summary>
    public bool IsFellow(int living) => IsFellow(state.PlayerList[living]);

    /// <summary>Whether <paramref name="other"/>, a living player, is one of <see cref="Fellows"/>.</summary>
    internal bool IsFellow(Player other) => other != player && Roles.Fellows.Are(player.Role, other.Role);

    /// <summary>The head counts the player may know, shown above a turn or a ballot: "TOTAL: 7/9", with the mafia's or the cult's for one of them.</summary>
    public string HeadCount => TurnHeader.For(state, player.Role);

    /// <summary>What the latest night did to the player, the gravest of it: the picture of the private result.</summary>
    public NightFate Fate => NightFates.Of(state, player);

    /// <summary>The player's place at the table, counted from zero in the deal's seating order.</summary>
    public int Seat => player.Seat;

    /// <summary>The faction of the role the player holds now.</summary>
    public string Faction => player.Role.Faction;

    /// <summary>What the player's own night showed them, as facts, until the next night clears it.</summary>
    public OwnNight Night
    {
        get
        {
            NightOutcome night = player.Outcome;
            return new OwnNight(night.Reached?.Name, night.FoundSuspicious, night.FoundRole, night.SawVisit?.Name, Names(night.SawVisitors), night.Silenced);
        }
    }

    /// <summary>The players' names as a read-only list made to their number: the table's seats read a watched player's visitors every night.</summary>
    private static IReadOnlyList<string> Names(IReadOnlyList<Player> players)
    {
        if (players.Count == 0) return [];
        var names = new string[players.Count];
        for (int i = 0; i < names.Length; i++) names[i] = players[i].Name;
        return Array.AsReadOnly(names);
    }

    /// <summary>How many mafia players the deal gave, as the roles screen showed everybody before it.</summary>
    internal int MafiaDealt => state.TotalMafia;

    /// <summary>How many players have died so far; every game keeps these, with a record or without.</summary>
    public int DeadCount => state.DeadPlayers.Count;

    /// <summary>The death number <paramref name="index"/>, in the order they came, with the role the table was told.</summary>
    public Revealed Dead(int index)
    {
        Player dead = state.DeadPlayers[index];
        return new Revealed(dead.Name, dead.Role.Name, dead.Seat);
    }

    public IReadOnlyList<OwnChoice> Choices => [.. Walk().OfType<OwnChoice>()];

    public IReadOnlyList<OwnResult> Results => [.. Walk().OfType<OwnResult>()];

    public IReadOnlyList<PublicDeath> Deaths => [.. Walk().OfType<PublicDeath>()];

    public IReadOnlyList<PublicVote> Votes => [.. Walk().OfType<PublicVote>()];

    public IReadOnlyList<PublicAnnouncement> Announcements => [.. Walk().OfType<PublicAnnouncement>()];

    /// <summary>
    /// The record in order, each event the player may know of turned into its fact, with the
    /// night and day it belongs to. A day's votes wait until its verdict is out.
    /// </summary>
    private IEnumerable<object> Walk()
    {
        string name = player.Name;
        int night = 0, day = 1;
        var ballots = new List<PublicVote>();
        foreach (GameEvent e in state.Record.EventList)
        {
            switch (e)
            {
                case NightBegan began:
                    night = began.Night;
                    break;
                case DayBegan began:
                    day = began.Day;
                    break;
                case Chose chose when chose.Player == name:
                    yield return new OwnChoice(night, chose.Kind, chose.Target);
                    break;
                case PrivateResult result when result.Player == name:
                    yield return new OwnResult(night, result.Text);
                    break;
                case Announced announced:
                    yield return new PublicAnnouncement(day, AnnouncementKind.Dawn, announced.Text);
                    break;
                case Died died:
                    yield return new PublicDeath(died.Player, died.Role, day, died.Cause);
                    break;
                case Voted voted:
                    ballots.Add(new PublicVote(day, voted.Voter, voted.For));
                    break;
                case Judged judged:
                    foreach (PublicVote vote in ballots) yield return vote;
                    ballots.Clear();
                    yield return new PublicAnnouncement(day, AnnouncementKind.Verdict, judged.Text);
                    break;
            }
        }
    }
}
