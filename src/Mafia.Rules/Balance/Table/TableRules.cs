using System.Numerics;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Balance.Table;

/// <summary>
/// The rules of table play that the roles' rows are made of (each role's definition holds its
/// row: whom it targets at night, what it claims in the day, how it votes). Each reads only the
/// seat's own view. A townie's row is no night, no claim and the town's vote.
/// </summary>
internal static class TableRules
{
    /// <summary>The town's vote: the candidate; the candidate itself votes for the next one.</summary>
    public static readonly VoteRule WithTown = view => view.Candidate == view.Self ? Placed(view.Second) : Placed(view.Candidate);

    /// <summary>The mafia and the cult vote together, never for a fellow.</summary>
    public static readonly VoteRule WithTeam = view => Placed(view.TeamVote());

    /// <summary>No night action.</summary>
    public static readonly NightRule Rest = view => Act.Nobody;

    public static readonly TableRow Townie = new(Rest, Quiet, WithTown);

    /// <summary>Says nothing.</summary>
    public static void Quiet(SeatView view)
    {
    }

    /// <summary>The night from which the insomniac stays awake.</summary>
    public const int AwakeFrom = 3;

    /// <summary>
    /// The insomniac keeps its nights awake, when it strikes back at whoever comes, for the third
    /// night on: on the first two the town's own investigators are still looking into everybody
    /// and would meet its blow, and the mafia's kill weighs less than later.
    /// </summary>
    public static readonly NightRule StayAwake = view => view.Day >= AwakeFrom && view.OffersWord ? Act.Word : Act.Nobody;

    /// <summary>The fool plays for its own win, an execution: it acts so as to draw a point of suspicion on itself.</summary>
    public static void ActSuspicious(SeatView view) => view.DrawSuspicion(1);

    /// <summary>The stalker votes for its target while the target lives; otherwise with the town.</summary>
    public static int? VoteForTarget(SeatView view) => view.Alive(view.Target) ? view.Target : WithTown(view);

    /// <summary>
    /// Investigator, detective and hacker: the living player the seat suspects most whom it has
    /// not yet looked into, never a fellow.
    /// </summary>
    public static readonly NightRule Investigate = view => Best(view, new Unchecked(view.Reckoning(view.Offered)));

    private readonly struct Unchecked(int[] suspects) : IPlaceScore
    {
        public int Of(SeatView view, int place) => view.HasChecked(place) ? int.MinValue : suspects[place];
    }

    /// <summary>
    /// The mafia's kill mixes its good moves, so that no guard can follow it: a player a hack
    /// found guarding or investigating most often, then an accuser of a fellow, any other speaker,
    /// a player a claim cleared, a quiet one.
    /// </summary>
    public static PlaceWeights KillWeights(SeatView view) => new(
        (view.FoundThreats, 20),
        (view.AccusersOfFellows, 12),
        (view.Speakers, 6),
        (view.Cleared, 2),
        otherwise: 1);

    /// <summary>
    /// Whom a guard thinks at risk, by the mafia's own reasons: an accuser most, then any other
    /// speaker, a player a claim cleared, a quiet one, the guard itself among them; never a player
    /// named suspicious.
    /// </summary>
    public static PlaceWeights RiskWeights(SeatView view) => new(
        (view.Named, 0),
        (view.Accusers, 10),
        (view.Speakers, 4),
        (view.Cleared, 2),
        otherwise: 1);

    /// <summary>Doctor and scout: a player drawn by how much at risk the seat thinks them.</summary>
    public static readonly NightRule Guard = view => Act.On(Placed(view.Draw(RiskWeights(view), offeredOnly: true)));

    /// <summary>The town's blocker: the player the seat suspects most, most likely to be the killer.</summary>
    public static readonly NightRule BlockSuspect = view => Best(view, new Suspected(view.Reckoning(view.Offered)));

    /// <summary>A place's score is how much the seat suspects it, read from its reckoning of the offered places.</summary>
    private readonly struct Suspected(int[] suspects) : IPlaceScore
    {
        public int Of(SeatView view, int place) => suspects[place];
    }

    /// <summary>
    /// The mafia's decoy and silencer: whom the town would miss most tonight besides the one the
    /// side kills, a player a hack found guarding or investigating, an accuser of a fellow or
    /// another speaker, drawn by those weights; nobody while none of them is left.
    /// </summary>
    public static readonly NightRule BlockSpeaker = view => Act.On(Placed(view.Draw(Missed(view, view.MafiaTarget()), offeredOnly: true)));

    private static PlaceWeights Missed(SeatView view, int target) => new(
        (target >= 0 ? 1UL << target : 0, 0),
        (view.FoundThreats, 8),
        (view.AccusersOfFellows, 6),
        (view.Speakers, 2),
        otherwise: 0);

    /// <summary>
    /// How sure the enforcer must be of a player to attack before its last chance, in the scale of
    /// a seat's suspicion: two fully trusted claims against them and an impression past the middle
    /// of its spread. Less sure, its attacks mostly take a player the day's vote takes anyway and
    /// leave the vote to a weaker suspect (the README tells how it was measured).
    /// </summary>
    public const int SureToAttack = 2 * TableView.ClaimWeight + TableView.Noise / 2;

    /// <summary>
    /// The enforcer attacks the player it suspects most once it is sure enough of them, at the
    /// risk of its guilt; and on the night after which one wrong execution would give the mafia
    /// the game it attacks its first suspect however sure, since there may be no day left.
    /// </summary>
    public static readonly NightRule Enforce = view => view.Reckoning(view.Offered) is var suspects && view.MafiaWinsOnAMistake
        ? Best(view, new Suspected(suspects))
        : Best(view, new SureOf(suspects));

    private readonly struct SureOf(int[] suspects) : IPlaceScore
    {
        public int Of(SeatView view, int place) => suspects[place] is var s && s >= SureToAttack ? s : int.MinValue;
    }

    public static readonly NightRule MafiaKill = view => Act.On(Placed(view.MafiaTarget()));

    /// <summary>The trickster frames a quiet player, the kind an investigator looks into next.</summary>
    public static readonly NightRule Frame = view => Best(view, default(QuietSuspect));

    private readonly struct QuietSuspect : IPlaceScore
    {
        public int Of(SeatView view, int place) => view.SpokeUp(place) ? int.MinValue : view.Suspicion(place);
    }

    /// <summary>The disguiser covers the fellow (or itself) the table suspects most.</summary>
    public static readonly NightRule Disguise = view => Best(view, default(Watched));

    private readonly struct Watched : IPlaceScore
    {
        public int Of(SeatView view, int place) => 10 * view.Accused(place) + view.Suspicion(place);
    }

    /// <summary>The serial killer kills a speaker first, since speakers find killers; otherwise anybody.</summary>
    public static readonly NightRule Kill = view => Best(view, default(Speaker));

    private readonly struct Speaker : IPlaceScore
    {
        public int Of(SeatView view, int place) => view.SpokeUp(place) ? 1 : 0;
    }

    /// <summary>The cult leader converts a quiet player, never one the table watches.</summary>
    public static readonly NightRule Convert = view => Best(view, default(Unwatched));

    private readonly struct Unwatched : IPlaceScore
    {
        public int Of(SeatView view, int place) => view.SpokeUp(place) || view.Accused(place) != 0 ? 0 : 1;
    }

    /// <summary>The outcast hides while it is accused or has spoken up.</summary>
    public static readonly NightRule Hide = view =>
        (view.SpokeUp(view.Self) || view.Accused(view.Self) > 0) && view.OffersWord ? Act.Word : Act.Nobody;

    /// <summary>The morphling takes up the most useful role the dead were told to hold: one that acts at night, town first.</summary>
    public static readonly NightRule Acquire = view => Best(view, default(Useful));

    private readonly struct Useful : IPlaceScore
    {
        public int Of(SeatView view, int place) =>
            view.RevealedRole(place) is not { } name || RoleBook.Of(name).Constants is not { UseCount: not 0 } role ? int.MinValue
                : role.Faction == Factions.Town ? 1 : 0;
    }

    /// <summary>
    /// An investigating town role says what it found, truthfully; and names anyone who claims its
    /// own role falsely, which only it can know.
    /// </summary>
    public static void Report(SeatView view)
    {
        string role = view.Role;
        int about = view.PlaceOf(view.Finding.About);
        if (view.Alive(about))
        {
            view.Say(about, view.Finding.Suspicious, role);
            view.Told();
            return;
        }

        foreach (ref readonly Claim claim in view.Claims)
        {
            if (claim.AsRole == role && claim.By != view.Self && view.Counts(claim) && view.Accused(claim.By) <= 0 && view.Alive(claim.By))
            {
                view.Say(claim.By, true, role);
                return;
            }
        }
    }

    /// <summary>One mafia seat in this many claims first on a day it stands unaccused and silent.</summary>
    public const int ClaimsFirst = 6;

    /// <summary>
    /// The mafia's answer to an accusation: the accused fellow claims the accuser's own role and
    /// names the accuser suspicious, once per accusation. Unaccused, a mafia seat now and then
    /// claims first: the investigator's role, while no death has shown who held it, and a player
    /// outside its side named suspicious.
    /// </summary>
    public static void Counter(SeatView view)
    {
        int accuser = view.Accuser(view.Self);
        if (accuser < 0)
        {
            if (!view.SpokeUp(view.Self) && view.Random.Next(ClaimsFirst) == 0 && !view.Revealed(RoleNames.Investigator)
                && view.Draw(PlaceWeights.Each(1), offeredOnly: false) is var named and >= 0)
                view.Say(named, true, RoleNames.Investigator);
            return;
        }

        if (view.IsFellow(accuser)) return;
        string asRole = RoleNames.Investigator;
        foreach (ref readonly Claim claim in view.Claims)
        {
            if (claim.By == view.Self && claim.About == accuser) return;
            if (claim.By == accuser && claim.About == view.Self) asRole = claim.AsRole;
        }

        view.Say(accuser, true, asRole);
    }

    /// <summary>The stalker names its target suspicious once, as an investigator would.</summary>
    public static void AccuseTarget(SeatView view)
    {
        if (!view.SpokeUp(view.Self) && view.Alive(view.Target))
            view.Say(view.Target, true, RoleNames.Investigator);
    }

    private static int? Placed(int place) => place >= 0 ? place : null;

    /// <summary>
    /// The place the turn offers with the highest score, a tie drawn uniformly; nobody when
    /// nothing is offered or every score is <see cref="int.MinValue"/>.
    /// </summary>
    private static Act Best<TScore>(SeatView view, TScore score)
        where TScore : struct, IPlaceScore
    {
        int[] ties = view.Scratch;
        int best = int.MinValue, count = 0;
        for (ulong offered = view.Offered; offered != 0; offered &= offered - 1)
        {
            int p = BitOperations.TrailingZeroCount(offered);
            int s = score.Of(view, p);
            if (s == int.MinValue || s < best) continue;
            if (s > best) (best, count) = (s, 0);
            ties[count++] = p;
        }

        return count == 0 ? Act.Nobody : Act.On(ties[count == 1 ? 0 : view.Random.Next(count)]);
    }
}
