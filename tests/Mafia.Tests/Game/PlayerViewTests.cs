/*
 * Checks that PlayerView gives a player their own night, their fellows and the public facts, and
 * leaks nothing else. Script answers for the seats in a fixed seven-player game, Deal and Play run
 * it with fixed seeds, and a callback looks at the state before each answer. Two runs that differ
 * only in private night choices are compared as JSON text. Other tests check the view's contents
 * and when the flow hands one out, and a walk by reflection searches the view's public types for
 * those that hold hidden facts.
 */
using System.Reflection;
using System.Text.Json;
using Mafia.Rules;
using Mafia.Rules.Day;
using Mafia.Rules.Dealing;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;
using Mafia.Rules.Roles;

namespace Mafia.Tests.Game;

/// <summary>A player's own view holds what that player may know, and nothing that leads to what they may not.</summary>
public class PlayerViewTests
{
    /// <summary>
    /// Seven players: boss, goon, investigator, doctor and three townies. The boss kills the first
    /// townie but one, the day executes the goon and then the boss. Which player the investigator
    /// looks into and the doctor guards (never the first townie, who would be told) is the
    /// <paramref name="variant"/>'s, and none of it shows in public.
    /// </summary>
    private sealed class Script(bool variant) : ISeat
    {
        /// <summary>
        /// Roles are looked up among the living on each call, so the choices follow the deaths.
        /// With variant false the investigator looks into the goon on the first night and, once the
        /// goon is dead, falls back to the boss; with variant true it is the boss both times.
        /// </summary>
        public Choice Night(GameState state, Player player, TurnEntries entries)
        {
            Player? First(string role, Player? not = null) => state.PlayerList.FirstOrDefault(p => p.Role.Name == role && p != not);
            Player boss = First(RoleNames.Boss)!;
            return player.Role.Name switch
            {
                RoleNames.Boss => Choice.Of(First(RoleNames.Townie, not: Viewer(state))!),
                RoleNames.Investigator => Choice.Of(variant ? boss : First(RoleNames.Goon) ?? boss),
                RoleNames.Doctor => Choice.Of(variant ? First(RoleNames.Investigator)! : boss),
                _ => Choice.Nobody,
            };
        }

        /// <summary>
        /// The goon is condemned while alive, then the boss. The condemned player answers Nobody,
        /// because a ballot does not offer oneself.
        /// </summary>
        public Choice Vote(GameState state, Player voter, TurnEntries entries)
        {
            Player? goon = state.PlayerList.FirstOrDefault(p => p.Role.Name == RoleNames.Goon);
            Player condemned = goon ?? state.PlayerList.First(p => p.Role.Name == RoleNames.Boss);
            return condemned == voter ? Choice.Nobody : Choice.Of(condemned);
        }
    }

    /// <summary>
    /// The living are searched before the dead. The boss's choice leaves this player out, so the
    /// same townie is watched through the whole game.
    /// </summary>
    private static Player Viewer(GameState state) =>
        state.PlayerList.Concat(state.DeadPlayers).First(p => p.Role.Name == RoleNames.Townie);

    private static GameState Deal()
    {
        var catalogue = RoleCatalogue.Create();
        List<Role> town = [], mafia = [], neutral = [];
        RolePools.Fill(catalogue, new ListData([RoleNames.Doctor], true), town, mafia, neutral);
        var names = new[] { "Ann", "Bob", "Cid", "Dan", "Eve", "Fay", "Gus" };
        // The names and the seed are fixed, so both variants start from the same seats and roles.
        return Screenless.Deal(names, mafia, town, neutral, 2, 5, 0, new SeededTestRandom(11), QuietLog.Instance);
    }

    /// <summary>The game played to its end, <paramref name="eachStep"/> looking on before every answer.</summary>
    private static GameState Play(bool variant, Action<GameState> eachStep)
    {
        GameState state = Deal();
        var seat = new Script(variant);
        var random = new SeededTestRandom(12);
        while (state.Step != FlowStep.GameOver)
        {
            // The callback sees the state each answer is given on. It does not see the finished
            // game, which the caller gets as the return value.
            eachStep(state);
            Flow.Answer(state, seat.AnswerTo(state, Flow.Pending(state)), random, QuietLog.Instance);
        }

        return state;
    }

    /// <summary>At every step, the views of the first townie and of the investigator, as text.</summary>
    private static (List<string> Townie, List<string> Investigator, GameState State) Views(bool variant)
    {
        List<string> townie = [], investigator = [];
        GameState state = Play(variant, state =>
        {
            // The view is turned into text at once, which fixes what it said at this step whatever
            // the game does later.
            townie.Add(Json(PlayerView.Of(state, Viewer(state))));
            // First throws if the investigator is dead; the script keeps them alive, since the
            // boss kills only townies and the day executes only mafia.
            investigator.Add(Json(PlayerView.Of(state, state.PlayerList.First(p => p.Role.Name == RoleNames.Investigator))));
        });
        return (townie, investigator, state);
    }

    private static string Json(PlayerView view) => JsonSerializer.Serialize(view);

    [Fact]
    public void Two_games_that_differ_only_in_another_players_night_look_the_same_to_a_townie()
    {
        var (townieA, investigatorA, a) = Views(variant: false);
        var (townieB, investigatorB, _) = Views(variant: true);

        // A win for the town confirms that the script ran its course, both mafia members being
        // executed.
        Assert.Equal(WinCheck.Town, a.Ending!.Winner);
        // The lists hold one text per step, so this compares the whole course of the game and also
        // its number of steps.
        Assert.Equal(townieA, townieB);
        // The game did differ: the investigator, who looked into somebody else, saw it.
        Assert.NotEqual(investigatorA, investigatorB);
    }

    [Fact]
    public void The_view_holds_the_players_own_night_and_fellows_and_the_days_public_facts()
    {
        int votesBeforeVerdict = -1;
        Player? investigator = null;
        GameState state = Play(variant: true, state =>
        {
            // The investigator is caught at the first step and kept, for use after the game has
            // ended.
            investigator ??= state.PlayerList.First(p => p.Role.Name == RoleNames.Investigator);
            // The count is taken while the vote result is still to be revealed; the starting -1
            // lets only the first such phase set it.
            if (state.Step == FlowStep.Phase && Flow.Row(state).Start == PhaseStart.RevealVoteResult && votesBeforeVerdict < 0)
                votesBeforeVerdict = PlayerView.Of(state, investigator).Votes.Count;
        });
        Player boss = state.DeadPlayers.First(p => p.Role.Name == RoleNames.Boss);
        Player goon = state.DeadPlayers.First(p => p.Role.Name == RoleNames.Goon);
        // The first to die is the townie killed on the first night, before any vote.
        Player victim = state.DeadPlayers[0];

        PlayerView view = PlayerView.Of(state, investigator!);
        Assert.Equal([(1, boss.Name), (2, boss.Name)], view.Choices.Select(c => (c.Night, c.Target!)));
        Assert.Equal([1, 2], view.Results.Select(r => r.Night));
        Assert.Equal(
            [(victim.Name, RoleNames.Townie, 2, DeathCause.Night), (goon.Name, RoleNames.Goon, 2, DeathCause.Executed)],
            view.Deaths.Take(2).Select(d => (d.Name, d.Role, d.Day, d.Cause)));
        // Before the verdict the view shows no votes. Afterwards it shows six for day 2: seven
        // players less the night's victim, with the goon's vote for Nobody counted.
        Assert.Equal((0, 6), (votesBeforeVerdict, view.Votes.Count(v => v.Day == 2)));
        Assert.Equal([(2, AnnouncementKind.Dawn), (2, AnnouncementKind.Verdict)], view.Announcements.Take(2).Select(a => (a.Day, a.Kind)));
        Assert.Empty(view.Fellows);
    }

    [Fact]
    public void A_private_step_hands_its_players_view_and_a_step_of_the_whole_table_none()
    {
        // The steps met are collected so that the final check can prove that private and public
        // steps both came up; without it the loop could pass having tested neither.
        var steps = new HashSet<FlowStep>();
        Play(variant: false, state =>
        {
            Pending pending = Flow.Pending(state);
            steps.Add(pending.Step);
            // The pending view must equal one made directly for the pending player, so the flow
            // can't hand over somebody else's.
            if (pending.Step is FlowStep.Reveal or FlowStep.NightTurn or FlowStep.NightResult or FlowStep.Ballot)
                Assert.Equal(Json(PlayerView.Of(state, pending.Player!)), Json(pending.View!.Value));
            else
                Assert.Null(pending.View);
        });

        Assert.Superset(new HashSet<FlowStep> { FlowStep.Reveal, FlowStep.NightTurn, FlowStep.NightResult, FlowStep.Ballot, FlowStep.Phase }, steps);
    }

    [Fact]
    public void The_mafia_see_each_other_with_their_roles_and_the_town_sees_no_fellow()
    {
        GameState state = Deal();
        Player boss = state.PlayerList.First(p => p.Role.Name == RoleNames.Boss);
        Player goon = state.PlayerList.First(p => p.Role.Name == RoleNames.Goon);

        Assert.Equal([new Fellow(boss.Name, RoleNames.Boss)], PlayerView.Of(state, goon).Fellows);
        Assert.Equal([new Fellow(goon.Name, RoleNames.Goon)], PlayerView.Of(state, boss).Fellows);
        Assert.Empty(PlayerView.Of(state, Viewer(state)).Fellows);

        // The question asked of one living player at a time gives the same fellows as the list.
        foreach (Player player in state.PlayerList)
        {
            PlayerView view = PlayerView.Of(state, player);
            // IsFellow takes an index into Living, so the filter passes each name's position. The
            // names must also come out in the order of Fellows.
            Assert.Equal(view.Fellows.Select(f => f.Name), view.Living.Where((_, i) => view.IsFellow(i)));
        }
    }

    /// <summary>The types the rules keep hidden facts in; a member of the view that reached one would hand them out.</summary>
    private static readonly Type[] Hidden = [typeof(Player), typeof(Role), typeof(GameState), typeof(NightOutcome), typeof(GameRecord), typeof(GameEvent)];

    [Fact]
    public void No_member_of_the_view_reaches_a_player_a_role_record_or_the_state()
    {
        var seen = new HashSet<Type>();
        var reached = new List<string>();
        void Walk(Type type, string path)
        {
            // Each type is visited once, which ends the walk on types that refer to each other.
            if (!seen.Add(type)) return;
            // IsAssignableFrom also catches derived types, such as a particular kind of GameEvent.
            if (Hidden.Any(h => h.IsAssignableFrom(type))) reached.Add(path);
            // Type arguments are walked before the return below; otherwise a System collection of
            // players would pass unnoticed.
            foreach (Type inner in type.IsGenericType ? type.GetGenericArguments() : []) Walk(inner, path + "<>");
            if (type.IsPrimitive || type == typeof(string) || type.IsEnum || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true) return;
            foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)) Walk(property.PropertyType, path + "." + property.Name);
            foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)) Walk(field.FieldType, path + "." + field.Name);
            // Property accessors are skipped as their types were walked above, and DeclaredOnly
            // leaves out inherited methods such as GetType. Only return types are followed, as
            // parameters hand nothing out.
            foreach (MethodInfo method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).Where(m => !m.IsSpecialName))
                Walk(method.ReturnType, path + "." + method.Name + "()");
        }

        Walk(typeof(PlayerView), nameof(PlayerView));

        Assert.Empty(reached);
    }
}
